namespace Velkor.Engine;

/// <summary>
/// A popup, tip or panel that holds the keyboard while it is open: the topmost one takes Enter, Space, Tab and the arrows
/// for its buttons (see <see cref="Modals"/>), and the screen's back key closes it. It leaves the stack when it closes, when
/// its node goes inactive and when it is destroyed.
/// </summary>
/// <param name="back">What the back key does to it, as its own close button would. Without one the key is the screen's.</param>
/// <param name="whileActive">It opens with its node and closes with it, for a popup that is shown by switching it on.</param>
public sealed class Modal(Action? back = null, bool whileActive = false) : Component
{
    internal Button? focused;

    /// <summary>Where the focus starts: a button below it, or one that it points at elsewhere, such as a spotlit one.</summary>
    public Button? MainAction { get; set; }

    /// <summary>What the back key does to it. Without one the key is the screen's, as if it were not open.</summary>
    public Action? Back { get; set; } = back;

    /// <summary>Whether it is on the stack.</summary>
    public bool IsOpen => Modals.Holds(this);

    /// <summary>Puts it on top of the stack, with its main action focused; an open one keeps its place.</summary>
    public void Open()
    {
        if (IsOpen) return;
        focused = null;
        Modals.Push(this);
    }

    /// <summary>
    /// Puts it at the bottom of the stack, for a screen's own row of buttons, which has the keyboard only while nothing else
    /// is open; an open one keeps its place.
    /// </summary>
    public void OpenBeneath()
    {
        if (IsOpen) return;
        focused = null;
        Modals.Push(this, beneath: true);
    }

    /// <summary>Takes it off the stack. Safe to repeat.</summary>
    public void Close() => Modals.Remove(this);

    internal bool Owns(Button button) => button == MainAction || button.Node.IsUnder(Node);

    protected internal override void OnEnable()
    {
        if (whileActive) Open();
    }

    protected internal override void OnDisable() => Close();

    protected internal override void OnDestroy() => Close();
}
