namespace Velkor.Game;

/// <summary>Keeps the one settings panel across scenes, and its canvas off while the panel is away.</summary>
public sealed class SettingsCanvas : Persistent<SettingsCanvas>
{
    const float HideDelay = 0.4f;

    public void Show()
    {
        StopAllRoutines();
        Node.Get<Canvas>().Enabled = true;
    }

    public void HideSoon()
    {
        StopAllRoutines();
        After(HideDelay, () => Node.Get<Canvas>().Enabled = false);
    }
}
