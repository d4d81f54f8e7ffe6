/*
 * Gives the header and the settings methods that do nothing when called, and builds a header of
 * just two nodes, the inner one carrying the HeaderPanelUI.
 */
namespace Velkor.Game;

public sealed partial class HeaderPanelUI : Singleton<HeaderPanelUI>
{
    public void ClosePopups() { }
    public void UnclaimedCashClaimButtonAction() { }
}

public sealed partial class Settings : Persistent<Settings>
{
    public void SettingsCloseButton() { }
    public void Open() { }
    public void AllowHandChoice(bool allowed) { }
    public void CalibrateButtonPopupOut() { }
}

static partial class HeaderLayout
{
    public static Node Build() => new Node("HeaderpanelCanvas", new Node("Header_Panel").With(new HeaderPanelUI()));
}
