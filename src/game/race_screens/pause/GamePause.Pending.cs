/*
 * Marks the race as started, with its time, three seconds after Start.
 */
namespace Velkor.Game;

public sealed partial class GamePause : Component
{
    public void UserNotInteractSooLong() { }

    protected override void Start() => After(3, () => (State.gameStarted, State.gameStartedTime) = (true, Time.Now));
}
