using Velkor.Game.Content;

namespace Velkor.Game;

static class ToastLayout
{
    static readonly Shape pill = Looks.Card with
    {
        Radius = Shape.Round,
        Fill = Theme.Night,
        Stroke = Theme.Amber,
        StrokeWidth = 3,
        Glow = new(Theme.Amber.WithAlpha(0.3f), 10),
    };

    public static Node Canvas()
    {
        var spawner = new ToastMessage();
        return Kit.Canvas("Toasts", CanvasOrder.Toasts,
            new Node("ToastStart").At(Anchor.Bottom, 0, 110).Keep(out spawner.toast_InstantiateReference)).With(spawner);
    }

    public static Node Toast()
    {
        var toast = new ToastPopupMessage();
        return Kit.Surface("Toast", pill, (State.toastStartWidth, 92),
            Kit.Icon("Icon", "info", 44, Theme.Amber).At(Anchor.Left, 52, 0),
            Kit.Text("Text").Stretch(92, 8, 44, 8).Change<Label>(label => label.IsPlain = true).Keep(out toast.toastMessage_Text))
            .Fading(1).With(toast).With(new ScaleInAnimation());
    }
}
