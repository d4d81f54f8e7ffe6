/*
 * Passes events and user properties to Device.Analytics once its dependency check has succeeded.
 * Start launches StartService as a routine, which waits for the check and then sets
 * firebaseInitialized; the logging methods test that flag at the moment of the call. If the check
 * fails, the flag stays false and later calls do nothing.
 */
namespace Velkor.Game;

/// <summary>The way to the analytics service. Whatever is logged before the service is ready is dropped.</summary>
public sealed class FireBaseInit : Persistent<FireBaseInit>
{
    public const string CASH_BALANCE = "cash_balance";
    public const string CAREER_RACE_UNLOCKED = "career_race_unlocked";
    public const string CAREER_DIFFICULTY = "career_difficulty";
    public const string CAREER_DIFFICULTY_UNLOCKED = "career_difficulty_unlocked";
    public const string XP_PROGRESS = "xp_progress";
    public const string XP_LEVEL = "xp_level";

    const string BALANCE_PRE_TRANSACTION = "balance_pre_transaction";
    const string BALANCE_POST_TRANSACTION = "balance_post_transaction";
    const string PLACEMENT = "placement";
    const string ITEM_NAME = "item_name";

    public bool firebaseInitialized { get; private set; }

    public void LogEvent(string name, string parameter, string value) => LogEvent(name, (parameter, value));

    public void LogEvent(string name, params ReadOnlySpan<AnalyticsParameter> parameters)
    {
        if (firebaseInitialized)
            Device.Analytics.LogEvent(name, parameters);
    }

    public void SetUserProperty(string name, string value)
    {
        if (firebaseInitialized)
            Device.Analytics.SetUserProperty(name, value);
    }

    public void LogSpendVirtualCurrency(
        int coinsDetected, int balancePreTransaction, int balancePostTransaction, string placement, string itemName)
    {
        // LogEvent makes the same test, but returning here also avoids scheduling the balance
        // update below.
        if (!firebaseInitialized)
            return;
        LogEvent("spend_virtual_currency",
            ("value", coinsDetected),
            (BALANCE_PRE_TRANSACTION, balancePreTransaction),
            (BALANCE_POST_TRANSACTION, balancePostTransaction),
            (PLACEMENT, placement),
            (ITEM_NAME, itemName));
        // The balance is read when the delay ends, so it can differ from balancePostTransaction if
        // the coins have changed again by then.
        After(0.05f, () => SetUserProperty(CASH_BALANCE, State.userCoins.ToString()));
    }

    protected override void Start() => StartRoutine(StartService());

    Routine StartService()
    {
        yield return Wait.Tick;
        var check = Device.Analytics.CheckDependencies();
        yield return Wait.For(check);
        // Success is tested first, because reading Result of a failed or cancelled task would
        // throw.
        if (!check.IsCompletedSuccessfully || !check.Result)
        {
            Log.Note("The analytics service is not available.");
            yield break;
        }

        if (PushNotificationController.instance is { } push)
            Device.Push.Listen(push.OnTokenReceived, push.OnMessageReceived);
        // Has to be set before the launch event below, which LogEvent would otherwise drop.
        firebaseInitialized = true;
        Device.Analytics.SetUserId(Device.Facts.DeviceId);
        // The flag lives in State, so a second run of this routine against the same State does not
        // log another launch.
        if (!State.gameLaunchInThisSession)
        {
            State.gameLaunchInThisSession = true;
            LogEvent("game_launch", "game_session", "start");
        }
    }
}
