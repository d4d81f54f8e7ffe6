namespace Velkor.Engine;

/// <summary>
/// Keeps a node as large as the screen, whatever shape the window takes while it lives: for a veil that must cover the
/// whole screen from wherever its parent has it.
/// </summary>
public sealed class ScreenSized : Component
{
    protected internal override void Awake()
    {
        Canvas.Reshaped += Fit;
        Fit();
    }

    protected internal override void OnDestroy() => Canvas.Reshaped -= Fit;

    void Fit() => Node.Size = Canvas.ScreenSize;
}
