/*
 * Gives the popup singleton two parameterless methods with empty bodies.
 */
namespace Velkor.Game;

public sealed partial class ServerTimeOutPopupControl : Singleton<ServerTimeOutPopupControl>
{
    public void ForceUpdatePopupOnScreen() { }
    public void ServerMaintenance() { }
}
