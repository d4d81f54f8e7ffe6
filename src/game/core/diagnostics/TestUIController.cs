namespace Velkor.Game;

/// <summary>A developer's switches for measuring a race without its screens. Add it to a race with two bare pedals.</summary>
public sealed class TestUIController(Node accelerationButton, Node brakeButton) : Component
{
    Canvas mainCanvas = null!, settingsCanvas = null!;
    bool offCanvas;

    public void OffTheCanvases()
    {
        mainCanvas.Enabled = settingsCanvas.Enabled = offCanvas;
        offCanvas = !offCanvas;
        accelerationButton.Active = brakeButton.Active = offCanvas;
    }

    public static void DataFeedOnOff()
    {
        State.updateGamePlayUI_DataFeed = !State.updateGamePlayUI_DataFeed;
        Lighting.Current.Fog = !Lighting.Current.Fog;
    }

    protected override void Start()
    {
        mainCanvas = Scene.Find<Canvas>("Canvas");
        settingsCanvas = Scene.Find<Canvas>("Settings_Canvas");
        settingsCanvas.Enabled = accelerationButton.Active = brakeButton.Active = false;
    }
}
