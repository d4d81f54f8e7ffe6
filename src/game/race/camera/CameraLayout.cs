/*
 * Builds the nodes of the race's camera rig and hands them back for the caller to place. Build
 * makes the veil and the road dashes first, since the fade and the camera controller take them in
 * their constructors. The overload without an out parameter serves callers that don't need the
 * controller.
 */
namespace Velkor.Game;

/// <summary>The race's camera and what belongs to it.</summary>
static class CameraLayout
{
    const int Dashes = 6;

    public static IEnumerable<Node> Build() => Build(out _);

    public static IEnumerable<Node> Build(out CameraController controller)
    {
        var volume = new Node("Global Volume").With(new ThemeVolumeManager());
        var veil = Kit.Surface("Veil", null, default).Stretch().Tinted(Color.Black);
        var guidelines = Guidelines();
        var (camera, fade) = (new Camera(), new CameraFadeScript(veil.Get<Image>()));
        controller = new CameraController(camera, fade, guidelines);
        // The controller goes on the camera's node before the fade, whose late update relies on
        // the controller's having run already.
        return
        [
            volume,
            guidelines,
            Kit.Canvas("CameraFade", CanvasOrder.Scene - 1, veil),
            new Node("Main Camera").With(camera).With(controller).With(fade)
                .With(new CameraPerformanceManager(volume)).With(new LUT_FlareController()),
        ];
    }

    // From the bonnet the car's width cannot be seen: two rows of dashes on the road show where its wheels will run.
    static Node Guidelines()
    {
        var paint = new Material { Blend = Blend.Additive, Lit = false, Color = Theme.Cyan };
        var dashes = Enumerable.Range(0, Dashes).Select(i =>
        {
            // Each pair is fainter than the one before: alpha is 0.55 at i = 0 and about 0.09 at i
            // = 5.
            var pair = new MeshBuilder().Paint(Color.White.WithAlpha(0.55f * (Dashes - i) / Dashes))
                .Panel(new(0.95f, 0, 0), Vector3.UnitX * 0.03f, Vector3.UnitZ * 0.45f).MirrorX().Build();
            return new Node($"Dash{i}").Placed(0, 0.04f, 1.8f + 1.3f * i).With(new MeshRenderer(pair, paint));
        });
        return new Node("GuidelineHolder").With(dashes).With(new MeshCombiner());
    }
}
