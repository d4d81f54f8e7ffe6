/*
 * Opens and closes the panels behind the landing screen's side buttons and keeps those buttons out
 * of their way. Opening a panel slides both button groups outwards, and closing it slides them
 * back through LeftMiddleUIAnimIn, which other menu classes call as well. The quiz button runs
 * apart from this, with an endless routine that changes its picture.
 */
namespace Velkor.Game;

/// <summary>The side buttons, which make way for a panel, and the daily rewards, the ad box and the quiz behind them.</summary>
public sealed class SidePanels(MainMenu menu)
{
    const float SideButtonsAway = 1000;
    const float quizImageStandDelay = 8, QuizTurnSeconds = 0.5f, QuizTravel = 300;

    static readonly string[] quizImages = ["help", "star", "trophy", "car", "globe", "crown", "flame", "medal"];

    internal Node leftButtons = null!, rightButtons = null!, quiz_GO = null!;
    internal Image quizImage = null!;
    internal MenuPopup dailyRewardsPanel = null!, adBoxPanel = null!;
    internal Node adBoxIcon = null!;

    /// <summary>Raised however the daily rewards were closed.</summary>
    public event Action? DailyRewardsClosed;

    public void DailyRewards()
    {
        State.anyButtonClicked = State.dailyRewardsActive = true;
        menu.dailyRewards_Scipt.refreshTheSeventhDayRewardsUI();
        dailyRewardsPanel.Open();
        UiSounds.PanelSlide();
        if (!State.notificationRecieved && State.dailyRewardsToShowOneTime) UiSounds.Click();
        if (State.dailyRewardsClaimed == 0) Vessa.SayUnlessBusy("Sounds/VoiceOver/OnBoarding/ClaimYourDailyBonusNow");
        MainMenu.LogClick("daily_rewards");
        SideButtonsOut();
    }

    public void CloseButton()
    {
        // onboardingIsOnscreen goes down before the event is raised, because the onboarding
        // answers with its next hint, and ShowTheNextHint gives up while that flag is set.
        State.dailyRewardsActive = State.onboardingIsOnscreen = false;
        dailyRewardsPanel.Close();
        UiSounds.PanelSlide();
        LeftMiddleUIAnimIn();
        DailyRewardsClosed?.Invoke();
    }

    public void AdBoxButtonAction()
    {
        UiSounds.Click();
        State.isAdBoxPanelActive = true;
        Log.Guard(State.OnAdBoxOpened);
        // Dropped after one call, so another opening doesn't run the same callback again.
        State.OnAdBoxOpened = null;
        SideButtonsOut();
        // Held back for as long as the side buttons take to slide away.
        adBoxPanel.Open().Delayed(Motions.SlideSeconds);
    }

    public void AdBoxCloseButton()
    {
        State.isAdBoxPanelActive = false;
        adBoxPanel.Close();
        LeftMiddleUIAnimIn();
    }

    public static void QuizButtonAction()
    {
        MainMenu.LogClick("Quiz");
        Device.Links.Open(WebAddresses.Quiz);
    }

    internal void SideButtonsOut() => SlideSideButtons(SideButtonsAway);

    internal void LeftMiddleUIAnimIn() => SlideSideButtons(0);

    /// <summary>
    /// The groups move in opposite directions: 1000 sends the left one to -1000 and the right one
    /// to 1000, and 0 brings both home.
    /// </summary>
    void SlideSideButtons(float distance)
    {
        leftButtons.SlideXTo(-distance, Motions.SlideSeconds).InRealTime();
        rightButtons.SlideXTo(distance, Motions.SlideSeconds).InRealTime();
    }

    internal void QuizButtonCheckForActive()
    {
        quiz_GO.Active = State.quickQuiz != 0;
        if (quiz_GO.Active) menu.StartRoutine(QuizImageAnimateStart());
    }

    Routine QuizImageAnimateStart()
    {
        var node = quizImage.Node;
        for (int shown = 0; ;)
        {
            // A step from 1 to 7 lands on a different one of the eight pictures: from 6, a step of
            // 3 gives 9 % 8 = 1.
            shown = (shown + Rng.Range(1, quizImages.Length)) % quizImages.Length;
            quizImage.Picture = Picture.Named($"icons/{quizImages[shown]}");
            // Each picture starts a quarter turn round at -300, rolls upright to 0, stands for 8
            // seconds and rolls off to 300. With two rolls of half a second, a round takes 9
            // seconds.
            node.Turned(0, 0, 90).At(-QuizTravel, 0);
            yield return Wait.For(Roll(0, 0));
            yield return Wait.Seconds(quizImageStandDelay);
            yield return Wait.For(Roll(-90, QuizTravel));
        }

        Tween Roll(float angle, float x) => node.Sequence()
            .Append(node.LocalRotateTo(new Vector3(0, 0, angle), QuizTurnSeconds)).Join(node.SlideXTo(x, QuizTurnSeconds));
    }
}
