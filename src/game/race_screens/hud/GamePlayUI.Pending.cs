namespace Velkor.Game;

public sealed partial class GamePlayUI : Singleton<GamePlayUI>
{
    public void LooseTheRewardedChanceInGamePlay() { }
    public void PreviewMapAllign(int playerIndex) { }
    public void ChaseCompletedUIAnim(int successfullChasesCount) { }
}
