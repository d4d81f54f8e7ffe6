namespace Velkor.Game;

public sealed partial class Multiplayer_UI : Component
{
    /// <summary>Rests at x 7000; the garage slides it to 0 and back.</summary>
    public Node multiplayer_Parent_Transform = new("Multiplayer_Parent");

    public float privateMatchStartInSeconds = 10, publicMatchStartSeconds = 10;
    public bool waitTimerBackButtonControl, raceCountDownBackButtonControl;

    public Routine DelayToGetMultiplayerScript() { yield break; }
    public void GlobalBetPopupCloseButtonAction() { }
    public void JoinHostCloseButton() { }
    public void RemoveTheHosterListeners() { }
    public void AssignLobbyLeaderBoardToppers() { }
    public void GlobalRaceButtonAction() { }
    public void Private_NumberOfPlayersHostButtonAction() { }
    public void Private_CodeJoinButtonAction() { }

    /// <summary>
    /// After the garage's Back from a room: both room panels to x 3000 in 0.3 s; the lobby's backdrop and its two room buttons
    /// back; the two leaderboard buttons shown unless the global race is locked.
    /// </summary>
    public void ReturnToLobbyFloor() { }
}
