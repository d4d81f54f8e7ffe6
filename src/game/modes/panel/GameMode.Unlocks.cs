namespace Velkor.Game;

// Four modes open by progress on the two ladders, and two with time. None is ever paid for.
public sealed partial class GameMode
{
    static readonly TimeSpan endlessAge = TimeSpan.FromHours(24);
    static readonly string[] analyticsNames = ["", "endless", "chase", "timetrial", "freeride", "careerrace", "multiplayer"];

    /// <summary>Opens whatever has been earned. Each mode that opens is selected, so the last one stays so.</summary>
    public void CheckForGameModeUnlocks()
    {
        UnlockIf(HasCompleted(State.careerStatusLocked, 10), GameModeIndex.Chase);
        UnlockIf(HasCompleted(State.careerRaceModeLocked, 10), GameModeIndex.TimeTrial);
        UnlockIf(HasCompleted(State.careerStatusLocked, 3), GameModeIndex.CareerRace);
        UnlockIf(HasCompleted(State.careerRaceModeLocked, 5), GameModeIndex.Multiplayer);
        UnlockIf(GameManager.SinceFirstLaunch >= endlessAge, GameModeIndex.Endless);
        UnlockIf(GameManager.SinceFirstLaunch >= GameManager.FreeRideWait, GameModeIndex.FreeRide);
    }

    static bool HasCompleted(int[] ladder, int levelNumber) => ladder[levelNumber - 1] == LevelLockStatus.Completed;

    // On a map, a newly selected mode would be the one that the level is raced in.
    void CheckForUnlocksIfShown()
    {
        if (State.isGameModeScreenActive) CheckForGameModeUnlocks();
    }

    void EndlessModeUnlockAction() => Unlock(GameModeIndex.Endless);

    void FreeRideUnlockAction() => Unlock(GameModeIndex.FreeRide);

    void UnlockIf(bool isEarned, int mode)
    {
        if (isEarned && IsLocked(mode)) Unlock(mode);
    }

    void Unlock(int mode)
    {
        // Over the card that opens, not the whole screen.
        var card = cards[mode].Node;
        Node[] confetti = [UnlockConfetti.Overflow(card.Size), UnlockConfetti.Blow(card.Size)];
        card.With(confetti);
        foreach (var shower in confetti) shower.Get<UiParticles>().Play();

        State.SetPlayerHasUnSyncedProgress(1);
        State.SetGameModeLockStatus(mode, LockStatus.Unlocked);
        Saved.SetGamemodeLockStattus(mode, LockStatus.Unlocked);
        cards[mode].BreakLock();
        Tap(mode);
        Analytics.LogEvent("garage_customise", "gamemode_unlocked", analyticsNames[mode]);
        State.SyncSoon();
    }
}
