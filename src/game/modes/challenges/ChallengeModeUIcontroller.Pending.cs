/*
 * Provides two public methods whose calls have no effect.
 */
namespace Velkor.Game;

public sealed partial class ChallengeModeUIcontroller : Component
{
    public void UpdateGameUI() { }

    public void CameraChallengeModeUI() { }
}
