namespace Velkor.Game;

public sealed partial class GamePlayUI : Singleton<GamePlayUI>
{
    public void LooseTheRewardedChanceInGamePlay() { }
    public void PreviewMapAllign(int playerIndex) { }
    public void ChaseCompletedUIAnim(int successfullChasesCount) { }
    public Slider overTakeCombo_Slider = new(new Image());

    /// <summary>"/Canvas/TopRight_UI_Challenge_IncrementalText/Time": the car writes a time trial's clock into it.</summary>
    public Label timeTrialTimer_Text = new Node("Time").Add(new Label("", Theme.Hud));

    public void UpdateGameUI() { }
    public void DisplayScore(int isLeftOrRight, float score) { }
    public void DisplayScoreTopDownCamera(float score) { }
    public void TopDownViewUserOverTakeMiddle() { }
    public void ShowGamePlayRewardedPopUp() { }

    /// <summary>Must also stop the offer's countdown.</summary>
    public void CloseGamePlayRewardedPopUp() { }
}
