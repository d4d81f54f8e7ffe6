/*
 * Checks what a finished race pays and shows, for a multiplayer room and for the career ladder.
 * Room results need no opponents: OpenRoomResults opens a free ride, fills in the room's state and
 * builds the results screen on it. Career tests drive a real race and end it by cutting the
 * distance to 0.01. Several tests relaunch or click twice, because cash must be paid once however
 * the player leaves.
 */
using Velkor.Game;

namespace Velkor.Tests;

public sealed class RaceResultTests : RaceScreenTest
{
    /// <summary>
    /// Being a float constant, it can stand in an attribute and makes the arrays around it float[];
    /// the row without it needs 61f.
    /// </summary>
    const float Out = GameManager.DidNotFinish;

    // The player is in the second of three seats, for a stake of 2000.
    [Theory]
    [InlineData(new[] { 1, 0, 2 }, new[] { 61, 62, Out }, 6000)]
    [InlineData(new[] { 0, 1, 2 }, new[] { 61, 62, Out }, 0)]
    [InlineData(new[] { 1, 0, 2 }, new[] { Out, Out, Out }, 0)]
    [InlineData(new[] { 0 }, new[] { 61f, 0, 0 }, 0)]
    public void The_pot_goes_only_to_a_player_who_finished_first(int[] ranking, float[] times, int cash)
    {
        var screen = OpenRoomResults(ranking, times);
        State.gameOver = true;
        Run(2.5f);

        // The pot is three stakes of 2000. The ranking [1, 0, 2] puts the player first, but with
        // no finishing time even that pays nothing.
        Assert.Equal((cash, cash > 0), (State.userCoins, screen.trophy_GO.Active));
        Assert.Equal(("-", "-"), (screen.rows[2].name.Text, screen.rows[2].time.Text));
    }

    // The server forgets the pot once it hears that the result has come, which it hears at once.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(150)]
    public void A_won_pot_is_saved_as_the_result_comes_and_paid_once(int ticks)
    {
        OpenRoomResults([1, 0, 2], [61, 62, Out]);
        State.gameOver = true;
        // The win must be in Prefs before a single tick has run, as the game may be closed at
        // once.
        Network.OnRaceResult.Raise();
        Assert.Equal(6000, Prefs.GetInt("userCoins"));

        Tick(ticks);
        // After the relaunch 6000 means that the pot was neither lost nor paid a second time by
        // the results screen.
        Relaunch();
        Assert.Equal(6000, State.userCoins);
    }

    /// <summary>The player is in the second of three seats, for a stake of 2000.</summary>
    static CareerRaceModeUIGameOver OpenRoomResults(int[] ranking, float[] times)
    {
        Open(GameModeIndex.FreeRide);
        (State.userLastSelectedGameMode, State.inGlobalRoom, State.userCoins) = (GameModeIndex.Multiplayer, true, 0);
        // The property is set by reflection. The id "me" matches the second entry of userIDsArray,
        // which puts the player in seat 1, counted from 0.
        typeof(NetworkClient).GetProperty(nameof(NetworkClient.clientID))!.SetValue(null, "me");
        (Network.userIDsArray, State.playerNameInGlobal) = (["other", "me", ""], ["Ada", "Ben", "-"]);
        (State.multiPlayerPlayersRankIndex, State.multiplayer_playerCompletedRaceTime_Global) = (ranking, times);

        // The screen is built anew because the first one was made for the free ride, before the
        // room's state was in place.
        Scene.Find("CareerRace_GameOver").Destroy();
        Tick();
        // Car and traffic are stopped so that the ride does not go on beneath the results.
        CarController.Required.Enabled = TrafficManager.Required.Enabled = false;
        var screen = CareerResultsLayout.Build(Scene.Find<Canvas>("/Canvas"))!.Get<CareerRaceModeUIGameOver>();
        GameOver.Required.Node.With(screen.Node);
        Tick();
        return screen;
    }

    [Theory]
    [InlineData(0)] // on crossing the line
    [InlineData(1)]
    [InlineData(4)] // while the results slide in
    [InlineData(180)]
    public void Closing_the_game_just_after_a_career_race_pays_it_once(int ticks)
    {
        (State.careerRaceModeLevelNumber, State.userLastSelectedCar, State.userCoins) = (5, CarIndex.Rizizu, 0);
        Start(GameModeIndex.CareerRace);
        Run(2);
        State.careerRaceModeDistance = 0.01f;
        // The ticks are counted from the moment the race is over, so 0 closes the game before any
        // result is on screen.
        RunUntil(() => State.careerRaceModeGameOver);
        Tick(ticks);
        Relaunch();

        Assert.Equal(State.careerRaceFailedCash, State.userCoins);
    }

    [Fact]
    public void A_player_who_stays_behind_reads_last_place_and_a_double_click_leaves_once()
    {
        State.careerRaceModeLevelNumber = 5;
        State.userLastSelectedCar = CarIndex.Rizizu;
        Start(GameModeIndex.CareerRace);
        Run(2);
        // The player is last of three before the distance is cut, so the race ends as lost.
        Assert.True(Shows("3/3"));

        State.careerRaceModeDistance = 0.01f;
        RunUntil(() => Shows("LEVEL 6 - LOST"));
        var next = Scene.Find<Button>("CareerRace_GameOver/Panel/Row/Next_Button");
        // Both clicks come with no tick between them, and the level must go from 5 to 6, not to 7.
        next.Click();
        next.Click();
        Assert.Equal(6, State.careerRaceModeLevelNumber);
    }

    [Fact]
    public void The_career_results_answer_the_keyboard_on_their_main_action()
    {
        (State.careerRaceModeLevelNumber, State.userLastSelectedCar) = (5, CarIndex.Rizizu);
        Start(GameModeIndex.CareerRace);
        Run(2);
        State.careerRaceModeDistance = 0.01f;
        RunUntil(() => Shows("LEVEL 6 - LOST"));
        Run(2);
        // After a lost race the focus must rest on Restart_Button, with Garage_Button to its left.
        Assert.Equal("Restart_Button", Modals.Focused?.Node.Name);

        Press(Key.Left);
        Assert.Equal("Garage_Button", Modals.Focused?.Node.Name);
    }
}
