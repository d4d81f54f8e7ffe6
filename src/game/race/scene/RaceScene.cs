/*
 * Registers a builder for each race scene name, whose position in the list becomes the location. A
 * build makes the screens first, then the world around the loader, and the canvases last: the
 * loader needs the pause screen at once, while that screen gets its camera and monitor only after
 * the world is made. The challenge controller is null outside challenge mode.
 */
namespace Velkor.Game;

/// <summary>What the five race scenes are made of. They differ only in their location.</summary>
public static class RaceScene
{
    public static void DefineAll()
    {
        foreach (var (location, name) in SceneName.Races.Index())
            Scenes.Define(name, () => Build(location));
    }

    // The car, the camera and the screens are handed each other here, as the scene is built.
    static IEnumerable<Node> Build(int location)
    {
        var screens = new RaceScreens();
        var challenge = ThisRace.Mode == GameModeIndex.Challenge ? new ChallengeModeUIcontroller() : null;
        // Track fills its list at once, not lazily, so camera and monitor are already set when the
        // next line hands them to the pause screen.
        var track = Track(location, new GameLoader(screens.Pause, challenge), out var camera, out var monitor);
        (screens.Pause.cameraController, screens.Pause.challengeDisplay, screens.Pause.overTakeMonitor) = (camera, challenge, monitor);
        challenge?.pause = screens.Pause;
        return [.. track, .. Screens(screens, challenge)];
    }

    static IEnumerable<Node> Track(int location, GameLoader loader, out CameraController camera, out Node monitor) =>
    [
        new Node("GameLoader").With(loader).With(new RaceTextures()),
        new Node("Directional Light").With(new Light(LightKind.Sun)),
        monitor = RaceEffects.OverTakeMonitor(),
        RaceEffects.AirParticles(),
        RaceEffects.CrashExplosion(),

        .. CameraLayout.Build(out camera),
        new Node("RoadManager").With(new RoadManager()),
        RoadsideProps.Helicopter(),
        new Node("TrafficManager").With(new TrafficManager()),
    ];

    // Later screens are drawn over earlier ones.
    static IEnumerable<Node> Screens(RaceScreens screens, ChallengeModeUIcontroller? challenge)
    {
        var gameplay = Kit.Canvas("Canvas", CanvasOrder.Scene,
        [
            RaceOverlays.LowTime(),
            .. screens.Hud(),

            .. ChallengeDisplayLayout.Build(challenge),

            RacerPanelLayout.Build(),
            IndicatorsLayout.Ping().At(Anchor.TopLeft, 225, -165),
            .. screens.Overlays(),
        ]);
        // The other canvases are made from the gameplay canvas, so that one has to be built first.
        return [gameplay, .. screens.Canvases(gameplay.Get<Canvas>())];
    }
}
