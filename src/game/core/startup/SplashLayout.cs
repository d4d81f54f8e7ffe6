/*
 * Lays out the splash: a canvas with the pictures, sign-in notices and version, and beside it the
 * SplashWait node that moves on to the landing screen.
 */
using Velkor.Game.Content;

namespace Velkor.Game;

static class SplashLayout
{
    /// <summary>
    /// LoadSceneLayout and VelkorGame.Prepare repeat this path as a literal, so a change must be
    /// made in all three.
    /// </summary>
    public const string Backdrop = "backdrops/loading";

    static readonly Shape shade = new()
    {
        Fill = new(Theme.Night.WithAlpha(0), Theme.Night.WithAlpha(0.35f), Theme.Night.WithAlpha(0.88f), Theme.Night),
    };

    public static IEnumerable<Node> Build() =>
    [
        Kit.Canvas("Canvas", CanvasOrder.Scene,
            Kit.Wallpaper("Splash", Backdrop),
            Logo().With(new ScaleInAnimation()),
            FootShade(),
            SignInNoticesLayout.Build(),
            Kit.Caption("Version", $"VERSION {GameManager.version}").Pin(Anchor.BottomLeft, 56, 56)),
        new Node("SplashWait").With(new SplashWait()),
    ];

    // The loading screen shares these two, so that nothing jumps when it follows the splash.
    public static Node Logo() => Kit.Picture("Logo", "logo", 1080, 264).At(Anchor.Top, 0, -210);

    /// <summary>
    /// Makes a new node per call, so both screens can own one.
    /// </summary>
    public static Node FootShade() => Kit.Surface("Shade", shade, default).Across(Anchor.Bottom, 130, 260);
}
