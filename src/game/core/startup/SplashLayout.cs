using Velkor.Game.Content;

namespace Velkor.Game;

static class SplashLayout
{
    public static IEnumerable<Node> Build() =>
    [
        Kit.Canvas("Canvas", CanvasOrder.Scene,
            Kit.Picture("Splash", "backdrops/loading", 1920, 1080),
            Kit.Picture("Logo", "logo", 1080, 264).At(Anchor.Top, 0, -210).With(new ScaleInAnimation()),
            SignInNoticesLayout.Build(),
            Kit.Caption("Version", $"VERSION {GameManager.version}").Pin(Anchor.BottomLeft, 56, 48)),
        new Node("SplashWait").With(new SplashWait()),
    ];
}
