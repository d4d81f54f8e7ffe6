using Velkor.Game.Content;

namespace Velkor.Game;

static class LoadSceneLayout
{
    public static Node Build()
    {
        var loader = new LoadSceneController();
        return Kit.Group("LoadScene",
            Kit.Picture("LoadingScreen", "backdrops/loading", 1920, 1080).Catching().Hidden().Keep(out loader.loadingScreen).With(
                Kit.Picture("Logo", "logo", 810, 198).At(Anchor.Top, 0, -180),
                Kit.Panel("Tip", (1360, 200),
                    Kit.Ribbon("Ribbon", "TIP", width: 190, height: 54).At(Anchor.TopLeft, 130, 0),
                    Kit.Text("GamesTips_Text").Sized(1240, 92).At(0, 18).Keep(out loader.gamesTips_Text),
                    Kit.ProgressBar("Slider", 1240).At(Anchor.Bottom, 0, 40).Keep(out loader.slider))
                .At(Anchor.Bottom, 0, 150)))
            .With(loader);
    }
}
