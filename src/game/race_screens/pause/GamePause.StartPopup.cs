/*
 * Stops time and shows a briefing before a chase and before some challenges. GamePause's Start
 * asks NeedsStartPopup and calls ShowStartPopup, which fills the panel for the mode; OK or Space
 * leads to ChallengePopupOkButtonAction, which restores time and starts the countdown. While the
 * panel is open, State.dontConsiderApplicationFocus keeps focus changes and the back key from
 * pausing the race.
 */
namespace Velkor.Game;

// The briefing before a challenge or a chase.
public sealed partial class GamePause
{
    internal const float StartPopupParkedX = 3000;
    const int ChallengesWithBriefing = 3;

    internal Node buyCarPopup_Transform = null!, challengeModePopup_GO = null!, chaseModePopup_GO = null!;
    internal Node chaseTargetUI_Transform = null!;
    internal Modal startModal = null!;
    internal Label challengeNumberPopup_Text = null!, challengeType_Text = null!;
    internal Label chaseModeLevel_Text = null!, chaseTarget_Text = null!, chaseModeTimer_Text = null!;

    bool isStartPopupOpen;

    /// <summary>
    /// Start raises the count before it asks, so challenge plays 1, 2 and 3 get the briefing and
    /// the fourth does not, unless it is a clean drive whose popup has not been shown.
    /// </summary>
    static bool NeedsStartPopup => ThisRace.Mode switch
    {
        GameModeIndex.Chase => true,
        GameModeIndex.Challenge => State.numberOfChallengeModePlayed <= ChallengesWithBriefing
            || (State.challengeModeType == ChallengeKind.CleanDrive && !State.challengeModeCleanDriveChallengePopupShown),
        _ => false,
    };

    internal void ChallengePopupOkButtonAction()
    {
        // A second press while the panel slides out would otherwise start the countdown again.
        if (!isStartPopupOpen) return;
        (isStartPopupOpen, State.dontConsiderApplicationFocus, Time.Scale) = (false, false, 1);
        buyCarPopup_Transform.SlideOut(StartPopupParkedX).InRealTime();
        startModal.Close();
        Counter();
    }

    void ShowStartPopup()
    {
        (isStartPopupOpen, State.dontConsiderApplicationFocus, Time.Scale) = (true, true, 0);
        FadeVeil(0.7f, 0.8f);
        buyCarPopup_Transform.At(0, 0);
        startModal.Open();
        if (ThisRace.Mode == GameModeIndex.Challenge) ChallengeModeGameStartUpInformation();
        else After(Wait.Tick, ChaseModeGameStartUpInformation); // by then the chase has been set up
    }

    void ChallengeModeGameStartUpInformation()
    {
        Sounds.SetGameEndSnapShot(0);
        challengeModePopup_GO.Active = true;
        // The id counts from 0, so id 0 reads Challenge : 1.
        challengeNumberPopup_Text.Text = $"Challenge : {State.challengeId + 1}";
    }

    void ChaseModeGameStartUpInformation()
    {
        chaseModePopup_GO.Active = true;
        chaseModeLevel_Text.Text = $"Chase Level : {State.chaseModeLevelNumber}";
        chaseTarget_Text.Text = $"Targets : {State.numberOfChaseTargets}";
        chaseModeTimer_Text.Text = $"{State.chaseModeTimer} SECONDS";
        // Adds one marker per target and clears none, so a second run would double the row.
        for (int target = 0; target < State.numberOfChaseTargets; target++)
            Templates.Spawn(RaceScreens.ChaseTargetTemplate, chaseTargetUI_Transform);
    }
}
