/*
 * Records which screen the garage's Next should open for a tapped mode, then has the garage
 * refresh its mode selection. The button actions go through Choose; the slides and the unlock
 * check do nothing here.
 */
namespace Velkor.Game;

public sealed partial class GameMode : Component
{
    public Node careerMode_Transform = new("ChallengeMap"), careerRaceMode_Transform = new("CareerMap");

    public void GameModePanelSlideIn() { }
    public void GameModePanelSlideOut() { }
    public void CloudsSlideIn() { }
    public void CloudsSlideOut() { }
    public void CheckForGameModeUnlocks() { }
    public void CareerButtonAction() => Choose(NextStep.ChallengeMap);
    public void EndlessButtonAction() => Choose(NextStep.LocationPanel);
    public void ChaseButtonAction() => Choose(NextStep.LocationPanel);
    public void TimeTrialButtonAction() => Choose(NextStep.LocationPanel);
    public void FreeRideButtonAction() => Choose(NextStep.LocationPanel);
    public void CareerRaceButtonAction() => Choose(NextStep.CareerMap);
    public void MultiplayerButtonAction() => Choose(NextStep.Lobby);

    /// <summary>
    /// The step is stored before the garage is called, so that GameModeSelectionPanel already finds
    /// the new destination in nextClickCount.
    /// </summary>
    static void Choose(int next)
    {
        Garage.Required.nextClickCount = next;
        Garage.Required.GameModeSelectionPanel();
    }
}

public sealed partial class ChallengeMode : Component
{
    public int selectedCareerModePinIndex;
}
