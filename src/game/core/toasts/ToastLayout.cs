using Velkor.Game.Content;

namespace Velkor.Game;

static class ToastLayout
{
    public const float Height = 84, Gap = 14;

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
            new Node("ToastStart").At(Anchor.Bottom, 0, StartAbove(SceneName.Garage))
                .Keep(out spawner.toast_InstantiateReference)).With(spawner);
    }

    /// <summary>
    /// How far above the bottom edge the toasts of a screen start: clear of its bottom row of buttons, and in a race
    /// over the player's own car, so that the road ahead stays in sight.
    /// </summary>
    public static float StartAbove(string scene) => scene switch
    {
        SceneName.Landing => 215,
        SceneName.AnyRace => 200,
        _ => 160,
    };

    /// <summary>
    /// Where a toast stands while a popup is open: on the bottom edge, clear of the answers of the tallest popup, and still.
    /// </summary>
    public const float UnderPopups = 62;

    /// <summary>Whether a picture is a popup, whose words and answers no toast may cover.</summary>
    public static bool IsPopup(Image image) => image.Picture == Looks.Popup;

    // The toast rises as a whole; its pill is lifted within it when a newer toast takes its place below.
    public static Node Toast()
    {
        var toast = new ToastPopupMessage();
        return new Node("Toast",
            Kit.Surface("Pill", pill, (State.toastStartWidth, Height),
                Kit.Icon("Icon", "info", 44, Theme.Amber).At(Anchor.Left, 52, 0),
                Kit.Text("Text").Stretch(92, 8, 44, 8).Change<Label>(label => label.IsPlain = true).Keep(out toast.toastMessage_Text))
                .Keep(out toast.pill).With(new ScaleInAnimation()))
            .Sized(State.toastStartWidth, Height).Fading(1).With(toast);
    }
}
