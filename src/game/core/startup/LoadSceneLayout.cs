/*
 * Builds the loading screen hidden and wires it to its controller, whose fields Keep fills as the
 * tree is made.
 */
using Velkor.Game.Content;

namespace Velkor.Game;

static class LoadSceneLayout
{
    public static Node Build()
    {
        // Attached to the outer group, not to the wallpaper, so that hiding the screen does not
        // deactivate the controller running it.
        var loader = new LoadSceneController();
        return Kit.Group("LoadScene",
            Kit.Wallpaper("LoadingScreen", "backdrops/loading").Catching().Hidden().Keep(out loader.loadingScreen).With(
                SplashLayout.Logo(),
                SplashLayout.FootShade(),
                Kit.Ribbon("Ribbon", "TIP", width: 190, height: 54).Pin(Anchor.BottomLeft, 56, 52),
                Kit.Text("GamesTips_Text").Sized(1590, 60).OneLine().Pin(Anchor.BottomLeft, 274, 49)
                    .Keep(out loader.gamesTips_Text),
                Kit.ProgressBar("Slider", 1808, height: 16).At(Anchor.Bottom, 0, 26).Keep(out loader.slider)))
            .With(loader);
    }
}
