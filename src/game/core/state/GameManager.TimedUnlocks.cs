using System.Globalization;

namespace Velkor.Game;

// The countdowns from the first launch. They unlock nothing themselves: that is up to whoever listens.
public sealed partial class GameManager
{
    public const string FirstLaunchKey = "FLT";

    /// <summary>What a countdown reads once it has run out.</summary>
    public const string UnlockedText = "Unlocked";

    public static readonly TimeSpan EndlessWait = TimeSpan.FromHours(1);
    public static readonly TimeSpan DadIrozeWait = TimeSpan.FromHours(24);
    public static readonly TimeSpan FreeRideWait = TimeSpan.FromHours(48);

    public string endlessTimerText = "", dadIrozeTimer = "", freeRideTimerText = "";
    public bool isGameModeScreenActive;
    public bool dadIrozePriceStatusUpdated;

    // Each drops its listeners when it is raised.
    public event Action? UnlockEndlessMode, UnlockFreeRideMode, UpdateDadIrozePriceStatus;

    /// <summary>Null when the first launch is not recorded, or cannot be read.</summary>
    public static TimeSpan? SinceFirstLaunch =>
        DateTimeOffset.TryParse(Prefs.GetText(FirstLaunchKey), CultureInfo.InvariantCulture, out var first)
            ? Clock.Now - first
            : null;

    bool EndlessIsLocked => gameModeLocked[GameModeIndex.Endless] == LockStatus.Locked;

    bool FreeRideIsLocked => gameModeLocked[GameModeIndex.FreeRide] == LockStatus.Locked;

    bool DadIrozeIsLocked => carLocked[CarIndex.DadIroze] == LockStatus.Locked;

    /// <summary>Makes now the first launch, unless a readable one is recorded.</summary>
    public static void RecordFirstLaunch()
    {
        if (SinceFirstLaunch is not null) return;
        Prefs.SetText(FirstLaunchKey, Clock.Now.ToString("o"));
        Prefs.Flush();
    }

    public string FormatTimeRemaining(TimeSpan left) =>
        left <= TimeSpan.Zero ? UnlockedText : $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";

    Routine UpdateUnlockTimers()
    {
        while (true)
        {
            if (SinceFirstLaunch is { } elapsed)
            {
                CountDown(elapsed);
                if (!EndlessIsLocked && !FreeRideIsLocked && (elapsed >= FreeRideWait || !DadIrozeIsLocked)) yield break;
            }
            yield return Wait.Seconds(1);
        }
    }

    void CountDown(TimeSpan elapsed)
    {
        endlessTimerText = FormatTimeRemaining(EndlessWait - elapsed);
        dadIrozeTimer = FormatTimeRemaining(DadIrozeWait - elapsed);
        freeRideTimerText = FormatTimeRemaining(FreeRideWait - elapsed);

        if (isGameModeScreenActive && elapsed >= EndlessWait && EndlessIsLocked) RaiseOnce(ref UnlockEndlessMode);
        if (isGameModeScreenActive && elapsed >= FreeRideWait && FreeRideIsLocked) RaiseOnce(ref UnlockFreeRideMode);
        if (elapsed < DadIrozeWait || !DadIrozeIsLocked || dadIrozePriceStatusUpdated) return;
        RaiseOnce(ref UpdateDadIrozePriceStatus);
        dadIrozePriceStatusUpdated = true;
    }

    static void RaiseOnce(ref Action? listeners)
    {
        Log.Guard(listeners);
        listeners = null;
    }
}
