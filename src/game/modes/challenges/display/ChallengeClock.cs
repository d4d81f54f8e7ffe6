namespace Velkor.Game;

/// <summary>One of the HUD's plates with its number, which wait off screen until a challenge has a use for them.</summary>
sealed record HudReadout(Node Plate, Label Value)
{
    public static HudReadout Find(string plate, string value) => new(
        Scene.Find("/Canvas/TopRightPanel_UI").Subtree().First(node => node.Name == plate),
        Scene.Find("/Canvas/TopRight_UI_Challenge_IncrementalText").Subtree().First(node => node.Name == value).Get<Label>());

    public void SlideIn()
    {
        Plate.SlideXTo(0, Motions.SlideSeconds);
        Value.Node.SlideXTo(0, Motions.SlideSeconds);
    }
}

/// <summary>The time left, which throbs in red when it is short.</summary>
sealed class ChallengeClock(HudReadout readout)
{
    const float LowSeconds = 10;

    static readonly Color alarm = new(0.9056f, 0, 0);

    Tween? pulse;

    public HudReadout Readout => readout;

    Label Digits => readout.Value;

    public void ShowRunOut() => Digits.Write($"0.0");

    public void Show(float seconds, bool inTenths)
    {
        if (inTenths) Digits.Write($"{seconds:F1}");
        else Digits.Write($"{seconds:F2}");

        if (seconds <= LowSeconds && pulse is null)
        {
            Digits.Color = alarm;
            pulse = Digits.Node.ScaleTo(1.2f, 0.4f).Looped(Loop.Yoyo);
        }
        else if (seconds > LowSeconds && pulse is not null)
        {
            pulse.Kill();
            (pulse, Digits.Color, Digits.Node.LocalScale) = (null, Color.White, Vector3.One);
        }
    }
}
