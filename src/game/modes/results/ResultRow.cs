namespace Velkor.Game;

/// <summary>One place in the table of a result. What is not known of it stays a dash.</summary>
sealed class ResultRow
{
    public const string Dash = "-";

    static readonly Color own = new(0.9882f, 0.7098f, 0.0784f, 0.6f);

    public Image slot_Image = null!;
    public Label name = null!, time = null!, highSpeed = null!;

    /// <summary>Only in the kinds of race that have these columns.</summary>
    public Label? points, penalty, resultTime;

    public Node Node => slot_Image.Node;

    public void Highlight() => (slot_Image.Color, Node.LocalScale) = (own, Vector3.One);

    public void ShowTopSpeed(float kmh) =>
        highSpeed.Text = $"{ThisRace.InChosenUnit(kmh):F0} {(State.speedInMiles ? "MPH" : "KMPH")}";

    public void ShowUnfinished(string reason)
    {
        time.Text = reason;
        highSpeed.Text = Dash;
        penalty?.Text = Dash;
        resultTime?.Text = Dash;
    }
}
