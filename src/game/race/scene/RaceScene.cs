namespace Velkor.Game;

/// <summary>What the five race scenes are made of. They differ only in their location.</summary>
public static class RaceScene
{
    public static void DefineAll()
    {
        foreach (var (location, name) in SceneName.Races.Index())
            Scenes.Define(name, () => [.. Track(location), .. Screens(new RaceScreens())]);
    }

    static IEnumerable<Node> Track(int location) =>
    [
        new Node("GameLoader").With(new GameLoader()),
        new Node("Directional Light").With(new Light(LightKind.Sun)),
        RaceEffects.OverTakeMonitor(),
        RaceEffects.AirParticles(),
        RaceEffects.CrashExplosion(),

        .. CameraLayout.Build(),
        new Node("RoadManager").With(new RoadManager()),
        RoadsideProps.Helicopter(),
        new Node("TrafficManager").With(new TrafficManager()),
    ];

    // Later screens are drawn over earlier ones.
    static IEnumerable<Node> Screens(RaceScreens screens) =>
    [
        Kit.Canvas("Canvas", CanvasOrder.Scene,
        [
            RaceOverlays.LowTime(),
            .. screens.Hud(),

            .. ChallengeDisplayLayout.Build(),

            RacerPanelLayout.Build(),
            IndicatorsLayout.Ping().At(Anchor.TopLeft, 225, -165),
            .. screens.Overlays(),
        ]),
        .. screens.Canvases(),
    ];
}
