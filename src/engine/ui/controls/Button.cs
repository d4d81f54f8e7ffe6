namespace Velkor.Engine;

/// <summary>
/// Makes a node clickable through any graphic on or below it that catches the pointer. Hover, press and the unpressable state
/// shade all that is below it. An unpressable button swallows clicks; a disabled one lets them bubble on and keeps its looks.
/// </summary>
public class Button : PointerHandler
{
    const float HoverLight = 0.13f, PressLight = -0.06f, PressSqueeze = 0.955f;
    const float LightPerTick = 0.04f, SqueezePerTick = 0.02f, DrainPerTick = 0.1f;

    bool isHeld;

    /// <summary>Raised by a click, while it is pressable.</summary>
    public event Action? Clicked;

    /// <summary>An unpressable button ignores the pointer, and greys out unless told not to.</summary>
    public bool Pressable { get; set; } = true;

    /// <summary>Off for tabs, cards and the like, which are unpressable because they are the chosen one.</summary>
    public bool GreysOut { get; set; } = true;

    /// <summary>Off for blockers and other areas that should not stir under the pointer.</summary>
    public bool ShowsTouch { get; set; } = true;

    /// <summary>The image on the button's own node.</summary>
    public Image Image => Node.Get<Image>();

    public override Gestures Takes => Gestures.Press | Gestures.Click;

    internal Tone Tone { get; private set; }

    internal float Squeeze { get; private set; } = 1;

    float WantedDrain => GreysOut && !Pressable ? 1 : 0;

    /// <summary>Runs the listeners as a click would, pressable or not.</summary>
    public virtual void Click() => Clicked.Raise();

    public override void OnPointerDown(Pointer pointer) => isHeld = true;

    public override void OnPointerUp(Pointer pointer) => isHeld = false;

    public override void OnClick(Pointer pointer)
    {
        if (Pressable) Click();
    }

    protected internal override void OnEnable() => Tone = new Tone(0, WantedDrain);

    protected internal override void OnDisable() => (Tone, Squeeze, isHeld) = (default, 1, false);

    protected internal override void LateUpdate()
    {
        bool touched = ShowsTouch && Pressable && UiInput.Hovered == Node;
        float light = !touched ? 0 : isHeld ? PressLight : HoverLight;
        Tone = new Tone(
            Maths.MoveTowards(Tone.Light, light, LightPerTick),
            Maths.MoveTowards(Tone.Drained, WantedDrain, DrainPerTick));
        Squeeze = Maths.MoveTowards(Squeeze, touched && isHeld ? PressSqueeze : 1, SqueezePerTick);
    }
}
