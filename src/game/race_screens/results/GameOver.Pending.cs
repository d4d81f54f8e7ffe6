/*
 * Gives the results screen five outcome methods whose empty bodies do nothing.
 */
namespace Velkor.Game;

public sealed partial class GameOver : Singleton<GameOver>
{
    public void MissionCompleted() { }
    public void MissionFailed() { }
    public void TimeOut() { }
    public void SuccessfullyChased() { }
    public void Crashed() { }
}
