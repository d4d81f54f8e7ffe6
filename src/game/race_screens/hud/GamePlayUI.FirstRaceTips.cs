namespace Velkor.Game;

// The three tips of the first race, which follow one another and slow the race while they are up: gas, steering, brake.
public sealed partial class GamePlayUI
{
    const float TipTimeScale = 0.5f;

    sealed record FirstRaceTip(string Text, string Keys, params string[] Controls);

    static readonly FirstRaceTip gasTip = new(
        "You can Accelerate by pressing this <color=#00BB0E> <size=40>Gas Pedal</size> </color>",
        "or hold the UP arrow or W", ControlName.Accelerator);

    static readonly FirstRaceTip steeringTip = new(
        "Use arrows to steer your Car <color=#00BB0E>Left or Right</color>",
        "or the arrow keys, or A and D", ControlName.Left, ControlName.Right);

    static readonly FirstRaceTip brakeTip = new(
        "Don't forget to use <color=#00BB0E><size=40>BRAKE</size></color>",
        "or hold the DOWN arrow or S", ControlName.Brake);

    internal Node onboardingInstruction_GO = null!, onBoardingInstructionHighLight_Transform = null!;
    internal Label tips_Text = null!, tipKeys_Text = null!;

    FirstRaceTip? shownTip;
    bool firstRaceTipsRemain, steeringTipHasStarted;

    static bool SteersWithButtons => State.mobilePlayUserControl == ControlScheme.Buttons;

    static bool NeedsGasTip => State.onBoardingAccelerateButton_int == 0 && SteersWithButtons && State.autoAcceleration == 0;

    internal void AccelerateButtonAction()
    {
        if (State.onBoardingAccelerateButton_int == 0)
        {
            HideFirstRaceTip(gasTip);
            Saved.SetAccelerationButtonControlForOnboardingInstruction(State.onBoardingAccelerateButton_int = 1);
            Saved.SetOnboardingAccelCompleted(State.onboardingGameplayAccelCompleted = 1);
        }

        if (!firstRaceTipsRemain || steeringTipHasStarted || State.onboardingTiltAction_int != 0) return;
        steeringTipHasStarted = true;
        StartRoutine(TiltActionComplete());
    }

    internal void BrakeButtonAction()
    {
        HideFirstRaceTip(brakeTip);
        if (State.onBoardingBrakeButton_int == 0) Saved.SetBrakeOnboardingInstruction(State.onBoardingBrakeButton_int = 1);
    }

    internal void SkipButtonAction()
    {
        HideFirstRaceTip();
        Saved.SetOnboardingSkipped(State.onBoardingSkipButton_int = 1);
    }

    void PrepareFirstRaceTips()
    {
        bool outgrown = State.totalNumberofRaces >= 2
            && (State.onBoardingAccelerateButton_int == 1 || SteersWithButtons || State.autoAcceleration == 1);
        firstRaceTipsRemain = !outgrown && !ThisRace.IsMultiplayer && !ThisRace.IsEditorDrive;
        if (firstRaceTipsRemain && NeedsGasTip && Prefs.GetInt("OBAC") == 0) After(3, OnboardingForAccelerator);
    }

    // The keys count as their pedals, and automatic acceleration as the gas.
    void UpdateFirstRaceTips()
    {
        if (State.gameOver) HideFirstRaceTip();
        // It makes way for whatever opens over the race, such as the pause menu or the controls editor.
        if (shownTip is not null) onboardingInstruction_GO.Active = Modals.Top is null;
        if (!ThisRace.IsRunning || ThisRace.IsEditingControls) return;
        if (Input.Vertical > 0 || State.autoAcceleration == 1) AccelerateButtonAction();
        if (Input.IsHeld(Key.Down) || Input.IsHeld(Key.S)) BrakeButtonAction();
    }

    void OnboardingForAccelerator()
    {
        if (NeedsGasTip) ShowFirstRaceTip(gasTip);
    }

    Routine TiltActionComplete()
    {
        yield return Wait.Seconds(5);
        if (!SteersWithButtons) yield break;
        ShowFirstRaceTip(steeringTip);
        yield return Wait.Seconds(2);
        HideFirstRaceTip(steeringTip);
        Saved.SetTiltAccelerationOnboardingInstruction(State.onboardingTiltAction_int = 1);
        if (State.onBoardingBrakeButton_int == 0) yield return Wait.For(OnboardingInstructionForBrake());
    }

    Routine OnboardingInstructionForBrake()
    {
        yield return Wait.Seconds(10);
        if (State.onBoardingBrakeButton_int == 0) ShowFirstRaceTip(brakeTip);
        yield return Wait.Seconds(3);
        BrakeButtonAction();
    }

    void ShowFirstRaceTip(FirstRaceTip tip)
    {
        if (!ThisRace.IsRunning || (State.onBoardingSkipButton_int == 1 && tip != gasTip)) return;
        (shownTip, Time.Scale, State.gamePauseAutoPopupNotOnBoardingInstruction) = (tip, TipTimeScale, true);
        (tips_Text.Text, tipKeys_Text.Text) = (tip.Text, State.HasKeyboard ? tip.Keys : "");
        onboardingInstruction_GO.Active = true;

        var (first, last) = (Control(tip.Controls[0]).Node.ScreenRect, Control(tip.Controls[^1]).Node.ScreenRect);
        var (min, max) = (Vector2.Min(first.Min, last.Min), Vector2.Max(first.Max, last.Max));
        onBoardingInstructionHighLight_Transform.AnchoredPosition = (min + max) / 2;
        onBoardingInstructionHighLight_Transform.Size = max - min;
    }

    /// <param name="only">The tip that is meant, if not any.</param>
    void HideFirstRaceTip(FirstRaceTip? only = null)
    {
        if (shownTip is null || (only is not null && only != shownTip)) return;
        (shownTip, onboardingInstruction_GO.Active, State.gamePauseAutoPopupNotOnBoardingInstruction) = (null, false, false);
        // A race that something else has frozen stays frozen.
        if (Time.Scale == TipTimeScale) Time.Scale = 1;
    }
}
