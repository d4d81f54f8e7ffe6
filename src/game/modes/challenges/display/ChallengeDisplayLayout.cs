/*
 * Builds the nodes of the challenge's box and hands them to the controller. Keep writes the parts
 * that move or change into fields of display, and the controller does the rest during the race: it
 * puts the box into the top or the bottom holder, takes the bar into the box, and shows the bar,
 * the gauge or the words. Until then the box waits 200 above its place.
 */
namespace Velkor.Game;

/// <summary>The box of a challenge, between the score and the dial.</summary>
static class ChallengeDisplayLayout
{
    /// <summary>How far beyond its holder the box is out of sight.</summary>
    public const float Parked = 200;

    /// <summary>
    /// Words, gauge and bar share this spot in the box, so a level may show just one of them.
    /// </summary>
    const float GaugeY = 22;

    static readonly TextStyle reminder = Theme.Strong with { Size = 22, Heft = 0, Tracking = -0.035f, LineSpacing = 1 };
    static readonly Shape track = Looks.Well with { Fill = Theme.Steel.WithAlpha(0.7f) };

    /// <summary>Children of "Canvas"; nothing outside a challenge.</summary>
    public static Node[] Build(ChallengeModeUIcontroller? display)
    {
        if (display is null) return [];
        // Evaluated in order, so the fields of display are filled before the last node takes it as
        // a component.
        return
        [
            Kit.Group("ChallengeMode",
                Holder("ChallengeMode_TopUI", 896, 1000).Keep(out display.challengeMode_TopUI_Transform),
                Holder("ChallengeMode_BottomUI", 960, 80).Keep(out display.challengeMode_BottomUI_Transform),
                Box(display).At(Anchor.Top, 0, Parked).Keep(out display.missionStartupInformation_BG),
                Bar(display)),
            new Node("ChallengeModeGameUI").With(display),
        ];
    }

    public static Node CheckPointPin() =>
        Kit.Surface("ChallengeModeCheckPoint", new Shape { Fill = Theme.Amber, Radius = 3, Slant = Theme.Slant }, (12, 36));

    static Node Holder(string name, float x, float y) => new Node(name).Sized(690, 124).Home(x, y);

    /// <summary>
    /// The plate gets no size here, because the controller stretches it over a holder of 690 by
    /// 124.
    /// </summary>
    static Node Box(ChallengeModeUIcontroller display) =>
        Kit.Plate("ChallengeStatus_BG", default,
            Kit.Text("MissionStatus_Text", "", Theme.Number.Sized(29)).At(0, GaugeY).Keep(out display.currentMission_Text),
            Gauge(display).At(0, GaugeY - 8),
            Kit.Text("ChallengeModeCurrentMission_Bottom", "", reminder)
                .Sized(650, 50).At(-6, -27).Keep(out display.currentMissionReferenceBottom_Text));

    // Hidden until the box takes it in.
    static Node Bar(ChallengeModeUIcontroller display) =>
        Kit.ProgressBar("ChallengeCheckPointSlider", width: 540, color: Theme.Cyan).At(-22, GaugeY).Hidden()
            .Keep(out display.challengeModeDistanceBar_Slider)
            .With(
                Kit.Group("Background"),
                Kit.Icon("Finish", "flag", 40).At(Anchor.Right, 34, 2).Keep(out display.finishLineFlag_GO),
                Kit.Icon("Clock", "timer", 40).At(Anchor.Right, 34, 2).Keep(out display.finishLineClock_GO));

    static Node Gauge(ChallengeModeUIcontroller display)
    {
        // The picture points up, so a turn of -90 makes the car face right, towards the maximum.
        // The speed hangs on the same node, so hiding the handle hides both.
        var car = new Node("Handle",
            Kit.Picture("Car", "map/car", 32, 56).Turned(0, 0, -90),
            Kit.Text("CarCurrentSpeed", "", Theme.Cash.Sized(24)).At(0, 30).Keep(out display.carCurrentSpeedValue_Text));
        // The children are built first, because the slider needs the fill that they hand out. The
        // limits stand 68 outside the ends of the track.
        return Kit.Surface("MaintainSpeed_Slider", track, (420, 22),
            Kit.Surface("Fill", Looks.Bar, default).Stretch(3).Tinted(Theme.Green).Keep(out Image fill),
            Limit("StartingPoint_Text").At(Anchor.Left, -68).Keep(out display.minValue_Text),
            Limit("EndingPoint_Text").At(Anchor.Right, 68).Keep(out display.maxValue_Text),
            car).With(display.carMinandMaxSpeedSlider = new Slider(fill, car) { Pressable = false });

        static Node Limit(string name) => Kit.Text(name, "", Theme.Number.Sized(28));
    }
}
