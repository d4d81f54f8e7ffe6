using Velkor.Game;

namespace Velkor.Tests;

public sealed class RaceResultTests : RaceScreenTest
{
    const float Out = GameManager.DidNotFinish;

    // The player is in the second of three seats, for a stake of 2000.
    [Theory]
    [InlineData(new[] { 1, 0, 2 }, new[] { 61, 62, Out }, 6000)]
    [InlineData(new[] { 0, 1, 2 }, new[] { 61, 62, Out }, 0)]
    [InlineData(new[] { 1, 0, 2 }, new[] { Out, Out, Out }, 0)]
    [InlineData(new[] { 0 }, new[] { 61f, 0, 0 }, 0)]
    public void The_pot_goes_only_to_a_player_who_finished_first(int[] ranking, float[] times, int cash)
    {
        Open(GameModeIndex.FreeRide);
        (State.userLastSelectedGameMode, State.inGlobalRoom, State.userCoins) = (GameModeIndex.Multiplayer, true, 0);
        typeof(NetworkClient).GetProperty(nameof(NetworkClient.clientID))!.SetValue(null, "me");
        (Network.userIDsArray, State.playerNameInGlobal) = (["other", "me", ""], ["Ada", "Ben", "-"]);
        (State.multiPlayerPlayersRankIndex, State.multiplayer_playerCompletedRaceTime_Global) = (ranking, times);

        Scene.Find("CareerRace_GameOver").Destroy();
        Tick();
        CarController.Required.Enabled = TrafficManager.Required.Enabled = false;
        var screen = CareerResultsLayout.Build()!.Get<CareerRaceModeUIGameOver>();
        GameOver.Required.Node.With(screen.Node);
        State.gameOver = true;
        Run(2.5f);

        Assert.Equal((cash, cash > 0), (State.userCoins, screen.trophy_GO.Active));
        Assert.Equal(("-", "-"), (screen.rows[2].name.Text, screen.rows[2].time.Text));
    }

    [Fact]
    public void A_player_who_stays_behind_reads_last_place_and_a_double_click_leaves_once()
    {
        State.careerRaceModeLevelNumber = 5;
        State.userLastSelectedCar = CarIndex.Rizizu;
        Start(GameModeIndex.CareerRace);
        Run(2);
        Assert.True(Shows("3/3"));

        State.careerRaceModeDistance = 0.01f;
        RunUntil(() => Shows("LEVEL 6 - LOST"));
        var next = Scene.Find<Button>("CareerRace_GameOver/Panel/Row/Next_Button");
        next.Click();
        next.Click();
        Assert.Equal(6, State.careerRaceModeLevelNumber);
    }
}
