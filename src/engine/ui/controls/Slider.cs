namespace Velkor.Engine;

/// <summary>A value in a range, shown as the fill of an image and the place of a handle across the node's width.</summary>
public sealed class Slider(Image fill, Node? handle = null) : PointerHandler
{
    float value;

    /// <summary>Raised whenever the value changes, by the player or by code.</summary>
    public event Action<float>? Changed;

    public Image Fill => fill;

    public Node? Handle => handle;

    /// <summary>A slider without a handle is only a gauge.</summary>
    public bool Pressable { get; set; } = handle is not null;

    /// <summary>Whether the value is rounded to whole numbers.</summary>
    public bool WholeNumbers { get; set; }

    public float Min { get; set { field = value; Show(); } }

    public float Max { get; set { field = value; Show(); } } = 1;

    /// <summary>
    /// Kept between <see cref="Min"/> and <see cref="Max"/>. Setting it raises <see cref="Changed"/> if it changes.
    /// </summary>
    public float Value
    {
        get => Limited(value);
        set
        {
            float before = Value;
            SetSilently(value);
            if (Value != before) Changed.Raise(Value);
        }
    }

    /// <summary>0 at <see cref="Min"/> and 1 at <see cref="Max"/>.</summary>
    public float Fraction => Maths.InverseLerp(Min, Max, Value);

    public override Gestures Takes => Pressable ? Gestures.Press | Gestures.Click | Gestures.Drag : Gestures.None;

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(float newValue)
    {
        value = Limited(WholeNumbers ? MathF.Round(newValue) : newValue);
        Show();
    }

    public override void OnPointerDown(Pointer pointer) => OnDrag(pointer);

    public override void OnDrag(Pointer pointer) =>
        Value = Maths.Lerp(Min, Max, Maths.InverseLerp(Node.Rect.Min.X, Node.Rect.Max.X, Node.FromScreen(pointer.Position).X));

    protected internal override void Awake() => Show();

    float Limited(float number) => float.IsNaN(number) ? Min : Math.Clamp(number, MathF.Min(Min, Max), MathF.Max(Min, Max));

    void Show()
    {
        fill.FillAmount = Fraction;
        if (handle is not null) handle.AnchorMin = handle.AnchorMax = new Vector2(Fraction, 0.5f);
    }
}
