namespace Velkor.Game;

/// <summary>Whether a car, paint, wheel, light, location or game mode is the player's to use.</summary>
public static class LockStatus
{
    public const int Unlocked = 0, Locked = 1;
}

/// <summary>Where a challenge level or a career race stands on its ladder.</summary>
public static class LevelLockStatus
{
    public const int Completed = 0, Current = 1, Locked = 2;
}
