/*
 * Declares three public methods of the manager with empty bodies.
 */
namespace Velkor.Game;

public sealed partial class GameManager
{
    public void SetChallengeModeParameters() { }
    public void CalculateTheMultiplayerPoints() { }
    public void GameTipsTextAssign() { }
}
