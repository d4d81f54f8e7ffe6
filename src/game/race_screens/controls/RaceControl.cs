namespace Velkor.Game;

/// <summary>One on-screen control: where it is, whether it shows and how faint it is.</summary>
/// <param name="caption">What the editor calls it.</param>
/// <param name="grip">Covers it while the layout is edited, so that it is dragged and not used.</param>
sealed class RaceControl(string caption, CanvasGroup face, Node grip) : Component
{
    public string Caption => caption;

    /// <summary>Its place in the current layout's tables, or -1 when that layout has no such control.</summary>
    public int Slot => ControlLayout.Current.SlotOf(Node.Name);

    public float Opacity { get => face.Alpha; set => face.Alpha = value; }

    bool BelongsToRace => Slot >= 0 && Node.Name switch
    {
        ControlName.Booster => ThisRace.HasBooster,
        ControlName.Emoji => ThisRace.IsMultiplayer || (ThisRace.IsEditingControls && ThisRace.KeepsEmojiTaunt),
        _ => true,
    };

    public void Arrange(bool visible)
    {
        Node.Active = visible && BelongsToRace;
        grip.Active = ThisRace.IsEditingControls;
        Place();
    }

    /// <summary>The spots are worked out for the screen's shape, so a new shape moves the control to its new spot.</summary>
    protected override void Awake() => Canvas.Reshaped += Place;

    protected override void OnDestroy() => Canvas.Reshaped -= Place;

    void Place()
    {
        bool wasMoved = State.lastSelectedControl == ControlHandLayout.Custom && Slot >= 0
            && ControlLayout.Current.Positions[Slot] != Vector2.Zero;
        Node.AnchoredPosition = wasMoved ? OnScreen(ControlLayout.Current.Positions[Slot]) : ControlSpots.Of(Node.Name);
    }

    /// <summary>The nearest place at which all of the control is on the screen.</summary>
    public Vector2 OnScreen(Vector2 position) => Vector2.Clamp(position, Node.Size / 2, Canvas.ScreenSize - Node.Size / 2);
}
