namespace Velkor.Game;

/// <summary>How a track is shown: its bar in the car's information panel, and its card in the upgrade row.</summary>
sealed class UpgradeGauge(UpgradeTrack track)
{
    const float FillSeconds = 0.75f, FlightSeconds = 0.6f;
    const float ReflectionSeconds = 1.2f;
    const int ReflectionPasses = 3;
    const float ReflectionBrightness = 0.6f;

    public readonly Image[] pips = new Image[GameManager.MaxUpgradeLevel];
    public Slider bar = null!;
    public Node maxLimit = null!, icon = null!, cashIcon = null!, tick = null!;
    public Label percentage = null!, level = null!, price = null!;
    public Button button = null!;
    public Image shine = null!, flyingFlare = null!, tapRing = null!;
    public Node iconReflection = null!, textReflection = null!;

    public UpgradeTrack Track => track;

    /// <summary>For a car that has just come on show: the bar fills from nothing.</summary>
    public void Show(int car)
    {
        flyingFlare.Node.KillTweens();
        flyingFlare.Alpha = bar.Value = 0;
        maxLimit.SlideXTo(bar.Node.Size.X * track.Maximum[car] / 100, FillSeconds);
        Fill(car);
        ShowCard(car);
    }

    /// <summary>A flare flies from the card to the bar, which then grows.</summary>
    public void ShowStep(int car)
    {
        ShowCard(car);
        tapRing.Ripple();
        var flare = flyingFlare.Node;
        flare.KillTweens();
        flare.TeleportTo(button.Node.Position);
        flyingFlare.Alpha = 1;
        flare.MoveTo(icon.Position, FlightSeconds).Then(() =>
        {
            flyingFlare.FadeTo(0, 0.1f);
            Fill(car);
            Shine();
        });
    }

    void Fill(int car)
    {
        percentage.Text = $"{track.Percentage[car]:F0}";
        bar.ValueTo(track.Percentage[car] / 100, FillSeconds);
    }

    void Shine()
    {
        Tweens.Kill(shine);
        shine.FadeTo(1, FillSeconds).Then(() => shine.FadeTo(0, 0.5f));
        Sweep(iconReflection);
        Sweep(textReflection);
    }

    // A light crosses its stretch a few times, brightest in the middle of each pass.
    static void Sweep(Node light)
    {
        float reach = light.Parent!.Size.X / 2;
        var image = light.Get<Image>();
        light.KillTweens();
        Tweens.Kill(image);
        light.At(-reach, 0);
        image.Alpha = 0;
        image.FadeTo(ReflectionBrightness, ReflectionSeconds / 2).Looped(Loop.Yoyo, ReflectionPasses * 2);
        light.SlideXTo(reach, ReflectionSeconds).Looped(times: ReflectionPasses).Then(() => light.At(-reach, 0));
    }

    void ShowCard(int car)
    {
        bool isMaxed = track.IsMaxed(car);
        level.Text = $"{track.Level[car]} /5";
        price.Text = isMaxed ? "MAX OUT" : track.Price(car).ToString();
        (button.Pressable, cashIcon.Active, tick.Active) = (!isMaxed, !isMaxed, isMaxed);
        foreach (var (index, pip) in pips.Index())
            pip.Color = index < track.Level[car] ? Theme.Amber : Theme.Navy;
    }
}
