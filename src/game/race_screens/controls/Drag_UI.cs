namespace Velkor.Game;

/// <summary>Lies over a control while the layout is edited: a touch selects the control, and a drag moves it.</summary>
sealed class Drag_UI(GamePlayUI hud, Image targetButton_HL) : PointerHandler
{
    const float RestingAlpha = 0.3f;

    Vector2 lastMousePosition;

    public override Gestures Takes => Gestures.Press | Gestures.Drag;

    RaceControl Control => Node.Parent!.Get<RaceControl>();

    static bool CanMove => State.lastSelectedControl == ControlHandLayout.Custom;

    public override void OnPointerDown(Pointer pointer)
    {
        lastMousePosition = pointer.Position;
        ButtonOnTap();
    }

    public override void OnDrag(Pointer pointer)
    {
        if (!CanMove) return;
        Control.Node.AnchoredPosition = Control.OnScreen(Control.Node.AnchoredPosition + pointer.Position - lastMousePosition);
        lastMousePosition = pointer.Position;
    }

    public override void OnDragEnd(Pointer pointer)
    {
        if (CanMove) TrackingButtonsPosition();
    }

    // Every control keeps a faint frame, so that one faded to nothing can be found again.
    protected override void Update() =>
        targetButton_HL.Alpha = State.lastSelectedButtonName == Control.Node.Name ? 1 : RestingAlpha;

    void ButtonOnTap()
    {
        State.lastSelectedButtonName = Control.Node.Name;
        Control.Node.BringToFront();
        hud.ButtonOnTapForName();
    }

    void TrackingButtonsPosition() =>
        ControlLayout.Current.SavePosition(Control.Slot, Vector2.Round(Control.Node.AnchoredPosition));
}
