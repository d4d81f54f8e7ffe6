using Velkor.Game;

namespace Velkor.Tests;

/// <summary>A real race scene, for a player who has seen the first race's tips unless a test says otherwise.</summary>
public abstract class RaceScreenTest : GameTest
{
    protected RaceScreenTest()
    {
        Launch();
        (State.totalNumberofRaces, State.oneWay) = (5, true);
        State.onBoardingInstructionCarGamePlaySpeed = State.onBoardingInstructionOverTakeCombo = 1;
        State.onBoardingInstructionSteerSwitch = 1;
    }

    protected static GamePlayUI Hud => GamePlayUI.Required;

    protected static void Open(int mode)
    {
        State.userLastSelectedGameMode = mode;
        if (mode == GameModeIndex.Challenge) State.SetChallengeModeParameters();
        int loads = Scenes.LoadCount;
        LoadSceneController.GoToRace(LocationIndex.Green);
        RunUntil(() => Scenes.LoadCount > loads && !LoadSceneController.IsLoading);
    }

    /// <summary>Returns when the countdown has ended, on an empty road.</summary>
    protected static void Start(int mode)
    {
        Open(mode);
        Press(Key.Space);
        RunUntil(() => State.gameStarted);
        foreach (var vehicle in TrafficManager.Required.Vehicles) vehicle.dynamicVehicle.Active = false;
    }

    /// <summary>Ends the race with 100 cash for its distance, and waits for the payout.</summary>
    protected static void Finish()
    {
        State.gameOver = true;
        Run(0.2f);
        State.userTravelledDistance = 1;
        Run(2.5f);
    }

    protected static bool Shows(string text) => UiProbe.Labels().Exists(label => label.PlainText.Contains(text));

    /// <summary>Clicks the topmost button of a name that a player could click.</summary>
    protected static void Click(string button) => Click(UiProbe.Buttons().Last(found => found.Node.Name == button).Node);
}
