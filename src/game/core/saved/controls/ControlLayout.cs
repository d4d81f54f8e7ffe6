namespace Velkor.Game;

/// <summary>One button of a layout: the name of its node, and how its position and opacity are saved.</summary>
public sealed record ControlSlot(string Button, Action<float> SaveX, Action<float> SaveY, Action<float> SaveOpacity);

/// <summary>
/// The player's custom arrangement of the on-screen controls for one scheme, with or without a gas pedal: a view onto that
/// layout's arrays in the shared state, which saves what is changed through it.
/// </summary>
public sealed partial class ControlLayout(
    Func<GameManager, Vector2[]> positions, Func<GameManager, float[]> opacities,
    Func<GameManager, string[]> order, string orderKey, ControlSlot[] slots)
{
    /// <summary>The layout that the player's settings select.</summary>
    public static ControlLayout Current => All[State.autoAcceleration * ControlScheme.Count + State.mobilePlayUserControl];

    public IReadOnlyList<ControlSlot> Slots => slots;

    /// <summary>By slot. Zero means that the button was never moved.</summary>
    public Vector2[] Positions => positions(State);

    /// <summary>By slot.</summary>
    public float[] Opacities => opacities(State);

    /// <summary>Node names from the bottom up, padded with empty texts.</summary>
    public string[] Order => order(State);

    public string OrderKey => orderKey;

    /// <summary>-1 when this layout has no such button.</summary>
    public int SlotOf(string button) => Array.FindIndex(slots, slot => slot.Button == button);

    public void SavePosition(int slot, Vector2 position)
    {
        Positions[slot] = position;
        slots[slot].SaveX(position.X);
        slots[slot].SaveY(position.Y);
    }

    public void SaveOpacity(int slot, float opacity)
    {
        Opacities[slot] = opacity;
        slots[slot].SaveOpacity(opacity);
    }

    public void SaveOrder(IReadOnlyList<string> bottomUp)
    {
        for (var i = 0; i < Order.Length; i++) Order[i] = i < bottomUp.Count ? bottomUp[i] : "";
        Prefs.SetText(orderKey, SavedList.Join(Order));
    }
}
