using Velkor.Game;

namespace Velkor.Tests;

public sealed class SettledTickTests : GameTest
{
    const int MeasuredTicks = 600;

    // What each tick allocates piles up into collections, which stall the picture now and then. Countdowns that change every
    // second and score popups are written into their labels, not made into strings.
    [Theory]
    [InlineData("landing")]
    [InlineData("garage")]
    [InlineData("modes")]
    [InlineData("race")]
    public void A_settled_screen_allocates_nothing_tick_after_tick(string screen)
    {
        Prefs.SetInt("OBAC", 1);
        Prefs.SetInt("OBS", 1);
        Launch();
        RunUntil(() => MainMenu.instance is not null && !LoadSceneController.IsLoading);
        if (screen is "garage" or "modes")
        {
            LoadSceneController.GoToGarage();
            RunUntil(() => !LoadSceneController.IsLoading);
            Run(2);
            if (screen == "modes") Click(Scene.Find("NextButton"));
        }
        else if (screen == "race")
        {
            (State.userLastSelectedGameMode, State.userLastSelectedLocation) = (GameModeIndex.Endless, LocationIndex.Green);
            int loads = Scenes.LoadCount;
            LoadSceneController.GoToRace(LocationIndex.Green);
            RunUntil(() => Scenes.LoadCount > loads && !LoadSceneController.IsLoading);
            Press(Key.Space);
            RunUntil(() => State.gameStarted);
        }
        Run(60);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Tick(MeasuredTicks);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
