namespace Velkor.Game;

/// <summary>The objectives of the challenge levels, as <see cref="GameManager.challengeModeType"/> names them.</summary>
public static class ChallengeKind
{
    public const string ReachFinishLine = "reachFinishLine", DriveDistance = "driveDistance", OverTake = "overTake";
    public const string HighSpeed = "highSpeed", CleanDrive = "cleanDrive", DriveOppositeLane = "driveOppositeLane";
    public const string MaxCombo = "maxCombo", MinMaxSpeed = "minMaxSpeed", CrossFinishLine = "crossFinishLine";
}
