namespace Velkor.Engine;

/// <summary>
/// A switch that a click flips: its handle slides <paramref name="travel"/> to either side and its light comes on.
/// </summary>
public sealed class Toggle(Node handle, float travel, Graphic light) : Button
{
    const float SlidePerTick = 0.125f;

    float shown;

    /// <summary>Raised when the player flips it, not when <see cref="IsOn"/> is set.</summary>
    public event Action<bool>? Changed;

    /// <summary>Setting it raises nothing; only a click by the player does.</summary>
    public bool IsOn { get; set; }

    public override void Click()
    {
        IsOn = !IsOn;
        Changed.Raise(IsOn);
        base.Click();
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Show(IsOn ? 1 : 0);
    }

    protected internal override void LateUpdate()
    {
        base.LateUpdate();
        if (shown != (IsOn ? 1 : 0)) Show(Maths.MoveTowards(shown, IsOn ? 1 : 0, SlidePerTick));
    }

    void Show(float on)
    {
        light.Alpha = shown = on;
        handle.AnchoredPosition = new Vector2(Maths.Lerp(-travel, travel, Ease.InOutQuad.At(on)), 0);
    }
}
