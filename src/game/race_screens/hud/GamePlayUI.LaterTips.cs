namespace Velkor.Game;

// The tips of later races. Each shows once, the first time that it applies, and freezes the race until its OK.
public sealed partial class GamePlayUI
{
    const int HighSpeedOfTip = 100, SteeringSpeedOfTip = 50, ComboOfTip = 3;

    readonly List<Node> openTips = [];

    void CheckLaterTips()
    {
        // Escape answers the newest tip as its OK does, so that "Pause with ESC" works from the tip that says it.
        if (openTips.Count > 0 && Input.WasPressed(Key.Escape)) Modals.CloseTop();
        if (!ThisRace.IsRunning || !ThisRace.KeepsScore || ThisRace.IsMultiplayer || State.totalNumberofRaces < 2) return;
        OnboardingForHighSpeed();
        OnboardingForOverTakeCombo();
        OnboardingForSteerSwitch();
    }

    /// <summary>The tips that this race may show.</summary>
    static IEnumerable<string> LaterTipsDue()
    {
        if (!ThisRace.KeepsScore || ThisRace.IsMultiplayer || State.totalNumberofRaces < 2) yield break;
        if (State.onBoardingInstructionCarGamePlaySpeed == 0) yield return RaceTipsLayout.HighSpeed;
        if (State.onBoardingInstructionOverTakeCombo == 0) yield return RaceTipsLayout.Combo;
        if (State.onBoardingInstructionSteerSwitch == 0 && State.totalNumberofRaces >= 3) yield return RaceTipsLayout.Steering;
    }

    void OnboardingForHighSpeed()
    {
        if (State.onBoardingInstructionCarGamePlaySpeed != 0 || State.userCarSpeed < HighSpeedOfTip) return;
        Saved.SetOnboardingInstructionHighSpeedStatus(State.onBoardingInstructionCarGamePlaySpeed = 1);
        ShowLaterTip(RaceTipsLayout.HighSpeed, "Onboarding_CarSpeedInstruction");
        speedText.Write($"{Maths.RoundToInt(ThisRace.InChosenUnit(HighSpeedOfTip))}");
    }

    void OnboardingForOverTakeCombo()
    {
        if (State.onBoardingInstructionOverTakeCombo != 0 || State.overtakeCombos < ComboOfTip) return;
        Saved.SetOnboardingInstructionOverTakeCombo(State.onBoardingInstructionOverTakeCombo = 1);
        ShowLaterTip(RaceTipsLayout.Combo, "OnBoardingHighLight_Gameplay_OverTakeCombo");
    }

    void OnboardingForSteerSwitch()
    {
        if (State.onBoardingInstructionSteerSwitch != 0 || State.userCarSpeed < SteeringSpeedOfTip) return;
        if (State.totalNumberofRaces < 3) return;
        Saved.SetOnboardingInstructionSteerSwitchStatus(State.onBoardingInstructionSteerSwitch = 1);
        ShowLaterTip(RaceTipsLayout.Steering, "Onboarding_CarSteerSwitch");
    }

    void ShowLaterTip(string template, string name)
    {
        var tip = Templates.Spawn(template, Node.Parent);
        tip.Name = name;
        tip.Change<Button>(ok => ok.Clicked += () => CloseLaterTip(tip));
        tip.Get<Modal>().Back = () => CloseLaterTip(tip);
        openTips.Add(tip);
        UpdateGameUI();
        State.dontConsiderApplicationFocus = true;
        gamePause_Script.Freeze();
    }

    void CloseLaterTip(Node tip)
    {
        if (!openTips.Remove(tip)) return;
        tip.Hidden().Destroy();
        if (openTips.Count > 0) return;
        State.dontConsiderApplicationFocus = false;
        gamePause_Script.Counter();
    }
}
