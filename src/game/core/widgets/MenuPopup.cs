namespace Velkor.Game;

/// <summary>
/// A panel that slides in over a veil of its own, so that popups can stack and none can leave the screen dimmed. Opening and
/// closing run on real time, are safe to repeat, and keep <see cref="GameManager.popUp"/> true to what is open.
/// </summary>
public sealed class MenuPopup(Node panel, Image veil) : Component
{
    readonly Vector2 parkedAt = panel.AnchoredPosition;
    readonly CanvasGroup touch = panel.Add(new CanvasGroup { CatchesPointer = false });

    public bool IsOpen { get; private set; }

    public static void UpdatePopUpFlag() =>
        State.popUp = State.settingsOpened || Scene.All<MenuPopup>().Any(popup => popup.IsOpen);

    public Tween Open(float seconds = Motions.SlideSeconds)
    {
        veil.Dim().InRealTime();
        return Slide(open: true, Vector2.Zero, seconds);
    }

    public Tween Close(float seconds = Motions.SlideSeconds)
    {
        if (TextField.Focused is { } field && field.Node.IsUnder(panel)) field.Blur();
        veil.Undim().InRealTime();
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
