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

    /// <summary>What is left of each wait, kept as times so that the countdown allocates nothing until it is shown.</summary>
    public TimeSpan? endlessLeft, dadIrozeLeft, freeRideLeft;

    public string endlessTimerText => FormatTimeRemaining(endlessLeft);

    public string dadIrozeTimer => FormatTimeRemaining(dadIrozeLeft);

    public string freeRideTimerText => FormatTimeRemaining(freeRideLeft);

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

    public static string FormatTimeRemaining(TimeSpan? left) => left switch
    {
        null => "",
        { } over when over <= TimeSpan.Zero => UnlockedText,
        { } time => $"{(int)time.TotalHours:D2}:{time.Minutes:D2}:{time.Seconds:D2}",
    };

    /// <summary>The characters that <see cref="WriteTimeRemaining"/> writes after its heading, for a label to prepare.</summary>
    public const string TimeRemainingCharacters = "0123456789:" + UnlockedText;

    /// <summary>Writes what <see cref="FormatTimeRemaining"/> reads into a label, without making a string of it.</summary>
    public static void WriteTimeRemaining(Label label, string heading, TimeSpan? left)
    {
        if (left is not { } time) label.Write($"{heading}");
        else if (time <= TimeSpan.Zero) label.Write($"{heading}{UnlockedText}");
        else label.Write($"{heading}{(int)time.TotalHours:D2}:{time.Minutes:D2}:{time.Seconds:D2}");
    }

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
        (endlessLeft, dadIrozeLeft, freeRideLeft) = (EndlessWait - elapsed, DadIrozeWait - elapsed, FreeRideWait - elapsed);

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
