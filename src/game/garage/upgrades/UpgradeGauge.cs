namespace Velkor.Game;

/// <summary>How a track is shown: its bar in the car's information panel, and its card in the upgrade row.</summary>
sealed class UpgradeGauge(UpgradeTrack track)
{
    const float FillSeconds = 0.75f, FlightSeconds = 0.6f;

    public readonly Image[] pips = new Image[GameManager.MaxUpgradeLevel];
    public Slider bar = null!;
    public Node maxLimit = null!, icon = null!, cashIcon = null!, tick = null!;
    public Label percentage = null!, level = null!, price = null!;
    public Button button = null!;
    public Image shine = null!, flyingFlare = null!, tapRing = null!;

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
