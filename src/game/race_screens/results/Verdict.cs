namespace Velkor.Game;

/// <summary>How the results show the way in which a race ended.</summary>
/// <param name="Icon">On a round badge of the colour; a win has none, and shows the trophy.</param>
sealed record Verdict(string Words, string? Icon, Color Color, float PopSeconds)
{
#pragma warning disable format
    public static readonly Verdict ChallengeWon    = new("CHALLENGE COMPLETED", null,    Theme.Amber,  0.3f);
    public static readonly Verdict ChaseWon        = new("SUCCESSFULLY CHASED", null,    Theme.Amber,  0.2f);
    public static readonly Verdict ChallengeFailed = new("CHALLENGE FAILED",    "flag",  Theme.Red,    0.1f);
    public static readonly Verdict ChaseFailed     = new("CHASE FAILED",        "siren", Theme.Red,    0.1f);
    public static readonly Verdict TimeOut         = new("TIME OUT",            "timer", Theme.Violet, 0.2f);
    public static readonly Verdict Crashed         = new("CRASHED",             "crash", Theme.Orange, 0.2f);
#pragma warning restore format

    public bool IsWin => Icon is null;
}
