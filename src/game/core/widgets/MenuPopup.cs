namespace Velkor.Game;

/// <summary>
/// A panel that slides in over a veil of its own, so that popups can stack and none can leave the screen dimmed. Opening and
/// closing run on real time, are safe to repeat, and keep <see cref="GameManager.popUp"/> true to what is open. While it is
/// open it holds the keyboard, and the screen's back key closes it.
/// </summary>
public sealed class MenuPopup : Component
{
    readonly Node panel;
    readonly Image veil;
    readonly Vector2 parkedAt;
    readonly CanvasGroup touch;
    readonly Modal modal;

    /// <param name="back">What the back key does: the popup's own way of closing; a plain <see cref="Close"/> if none.</param>
    public MenuPopup(Node panel, Image veil, Action? back = null)
    {
        (this.panel, this.veil, parkedAt) = (panel, veil, panel.AnchoredPosition);
        touch = panel.Add(new CanvasGroup { CatchesPointer = false });
        modal = panel.Add(new Modal(back ?? (() => Close())));
    }

    public bool IsOpen { get; private set; }

    public static void UpdatePopUpFlag() =>
        State.popUp = State.settingsOpened || Scene.All<MenuPopup>().Any(popup => popup.IsOpen);

    public Tween Open(float seconds = Motions.SlideSeconds)
    {
        veil.Dim().InRealTime();
        modal.Open();
        return Slide(open: true, Vector2.Zero, seconds);
    }

    public Tween Close(float seconds = Motions.SlideSeconds)
    {
        if (TextField.Focused is { } field && field.Node.IsUnder(panel)) field.Blur();
        veil.Undim().InRealTime();
        modal.Close();
        return Slide(open: false, parkedAt, seconds);
    }

    Tween Slide(bool open, Vector2 place, float seconds)
    {
        IsOpen = touch.CatchesPointer = open;
        UpdatePopUpFlag();
        panel.KillTweens();
        return panel.SlideTo(place, seconds).InRealTime();
    }
}
