namespace Velkor.Game;

public sealed partial class GamePlayUI : Singleton<GamePlayUI>
{
    public void LooseTheRewardedChanceInGamePlay() { }
}
