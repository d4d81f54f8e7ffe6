/*
 * Drives races to their end and checks what the results pay, unlock, show and save. A test
 * prepares State, calls Start for a mode, raises the outcome flags and lets Finish or a timed Run
 * carry the game into the results. It then compares the saved values and the visible buttons and
 * labels with what that outcome is due. State, Prefs and the scene are shared with the running
 * game, so the moment at which a flag is set relative to Start and gameOver is part of the test.
 */
using Velkor.Game;
using Velkor.Game.Content;

namespace Velkor.Tests;

public sealed class ResultsTests : RaceScreenTest
{
    /// <summary>
    /// The cash is 200 plus a reward. First wins fit 4000 * (level + 1), so level 4 brings 20000
    /// and level 99 brings 400000; winning a completed level again adds 1000, and losing adds
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(4, LevelLockStatus.Current, true, 20200, true)]
    [InlineData(4, LevelLockStatus.Completed, true, 1200, true)]
    [InlineData(4, LevelLockStatus.Current, false, 200, false)]
    [InlineData(4, LevelLockStatus.Completed, false, 200, true)]
    [InlineData(99, LevelLockStatus.Current, true, 400200, false)]
    public void A_challenge_pays_once_by_the_outcome_shown(int level, int status, bool won, int cash, bool offersNext)
    {
        (State.challengeId, State.careerStatusLocked[level], State.userCoins) = (level, status, 0);
        Start(GameModeIndex.Challenge);
        (State.challengeCompleted, State.challengeFailed) = (won, true);
        // challengeFailed is up in the won cases too, so they pass only if the win takes
        // precedence over the failure.
        Finish();

        Assert.Equal(cash, Saved.GetUserCoins());
        // NEXT depends on the level being completed, now or earlier: a lost replay of a completed
        // level still offers it, and level 99 has nothing after it.
        Assert.Equal(offersNext, Shows("NEXT"));
        // LUCID goes up by one for a first win below level 99, so winning level 4 leaves 1 here
        // and not 5.
        Assert.Equal(won && status == LevelLockStatus.Current && level < 99 ? 1 : 0, Prefs.GetInt("LUCID"));
    }

    // REPLAY was green on most results and silver beside a green NEXT: one button leads, in the theme's amber.
    [Theory]
    [InlineData(GameModeIndex.Endless, false, "Replay_Button")]
    [InlineData(GameModeIndex.TimeTrial, false, "Replay_Button")]
    [InlineData(GameModeIndex.Chase, false, "Replay_Button")]
    [InlineData(GameModeIndex.Challenge, false, "Replay_Button")]
    [InlineData(GameModeIndex.Challenge, true, "Next_Button")]
    [InlineData(GameModeIndex.CareerRace, false, "Restart_Button")]
    public void The_results_lead_with_one_amber_action(int mode, bool won, string main)
    {
        (State.challengeId, State.careerStatusLocked[4], State.careerRaceModeLevelNumber) = (4, LevelLockStatus.Current, 5);
        State.userLastSelectedCar = CarIndex.Rizizu;
        Start(mode);
        (State.challengeCompleted, State.chaseCompleted) = (won, won);
        (State.challengeFailed, State.chaseFailed) = (!won, !won);
        // A career race is left to end by itself: with almost no distance to drive it is soon
        // lost. Level number 5 counts from zero, hence LEVEL 6 in the title.
        if (mode == GameModeIndex.CareerRace)
        {
            State.careerRaceModeDistance = 0.01f;
            RunUntil(() => Shows("LEVEL 6 - LOST"));
        }
        else Finish();
        Run(8);
        // The offer of a video may have opened over the results by now, and its own buttons must
        // not enter the search for amber ones.
        if (Shows("WATCH VIDEO")) Press(Key.Escape);
        Run(1);

        var amber = UiProbe.Buttons().Where(button => button.Image.Color == Theme.Amber).Select(button => button.Node.Name);
        // The comparison is with a list of one, so a second amber button fails as surely as a
        // missing one.
        Assert.Equal([main], amber);
    }

    // Rows that waited beyond the edge of the summary had their cash cut off while the results slid in.
    [Theory]
    [InlineData(GameModeIndex.Endless)]
    [InlineData(GameModeIndex.Challenge)]
    public void The_summary_s_waiting_rows_are_whole(int mode)
    {
        Start(mode);
        // Finish would run past the moment in question, so the race is ended by hand and stopped
        // after 0.2 seconds, while rows still wait.
        State.gameOver = true;
        Run(0.2f);

        var rows = Scene.Find("Tally/Rows");
        var waiting = rows.Children.Where(row => row.Active && row.Name != "TotalCash").ToArray();
        // Assert.All passes on an empty list, so without this check a summary with no waiting rows
        // would prove nothing.
        Assert.NotEmpty(waiting);
        Assert.All(waiting, row => Assert.True(
            rows.ScreenRect.Contains(row.ScreenRect.Min) && rows.ScreenRect.Contains(row.ScreenRect.Max), row.Name));
    }

    [Theory]
    [InlineData(0.2f)] // before the results
    [InlineData(1.2f)] // during their tally
    [InlineData(3)]
    public void Closing_the_game_after_a_win_pays_it_once(float seconds)
    {
        (State.challengeId, State.userCoins) = (0, 0);
        Start(GameModeIndex.Challenge);
        State.challengeCompleted = State.gameOver = true;
        Run(0.1f);
        State.userTravelledDistance = 1;
        Run(seconds);
        Relaunch();

        // These values have been through a relaunch, so they come from what was saved. A lost
        // payment would leave 0 coins, and a second one more than 4200.
        Assert.Equal((4200, LevelLockStatus.Completed), (State.userCoins, State.careerStatusLocked[0]));
    }

    // A game killed during the tally had saved the level, but not the cash that it was won for.
    [Theory]
    [InlineData(GameModeIndex.Challenge, "CMULI")]
    [InlineData(GameModeIndex.Chase, "CMLN")]
    public void A_win_saves_its_cash_in_the_tick_that_saves_what_it_opens(int mode, string unlocked)
    {
        (State.challengeId, State.userCoins) = (0, 0);
        Start(mode);
        // Both modes' win flags are raised so that one body serves the two cases.
        State.challengeCompleted = State.chaseCompleted = State.gameOver = true;
        var before = Prefs.Find(unlocked);
        // Stopping at the first change of the unlocking key is what makes this strict: cash saved
        // any later is not there yet when it is checked.
        RunUntil(() => Prefs.Find(unlocked) != before);

        Assert.True(Saved.GetUserCoins() > 0);
    }

    [Fact]
    public void A_replayed_chase_uploads_the_level_that_was_reached()
    {
        Start(GameModeIndex.Chase);
        State.chaseCompleted = true;
        Finish();
        Press(Key.R);

        // Winning level 1 reaches level 2. The replay puts the live number back to 1, while the
        // captured upload must still say 2.
        Assert.Equal((1, "2"), (State.chaseModeLevelNumber, JSONConstants.Capture().chaseModeLevelNumber));
    }

    [Fact]
    public void One_race_can_raise_several_levels()
    {
        // The five steps add up to 385000, enough for five raises from level 1 to level 6, and the
        // next step is then 400000.
        State.totalScore = 10000 + 25000 + 50000 + 100000 + 200000;
        Start(GameModeIndex.Endless);
        Finish();
        Run(15);

        Assert.Equal((6, 400000, State.userScore), (Prefs.GetInt("UCXPL"), Prefs.GetInt("UMS"), Prefs.GetInt("UOAS")));
    }

    /// <summary>
    /// The rows sit on the edges: 250 gets the offer even on a roll of 99, 251 needs a roll of 50
    /// or less, and 4001 gets none even on 0.
    /// </summary>
    [Theory]
    [InlineData(250, 99, true)]
    [InlineData(251, 50, true)]
    [InlineData(251, 51, false)]
    [InlineData(4001, 0, false)]
    public void Small_earnings_get_the_offer_of_more(int cash, int roll, bool offered) =>
        Assert.Equal(offered, GameOver.DeservesOffer(cash, roll));

    [Fact]
    public void The_offered_video_adds_its_cash()
    {
        State.userCoins = 0;
        Start(GameModeIndex.Endless);
        Finish();
        Click(UiProbe.Buttons().Single(button => button.Node.Name.StartsWith("ThousandCash")).Node);
        Run(7);
        Click("Claim_Button");
        Run(1);

        Assert.Equal(1200, Saved.GetUserCoins());
        // 200 from the race and 1000 from the video make 1200, and two labels must show it, so one
        // left at the old sum fails.
        Assert.Equal(2, UiProbe.Labels().Count(label => label.Text == "1200"));
    }

    [Fact]
    public void Escape_turns_the_offered_video_down_and_keeps_the_results()
    {
        State.userCoins = 0;
        Start(GameModeIndex.Endless);
        Finish();
        // Opening the offer by hand keeps the test free of the roll that DeservesOffer takes.
        GameOver.Required.ShowOfferPopup();
        Run(1);
        Assert.True(Shows("YOU WILL GET"));

        Press(Key.Escape);
        Run(1);
        Assert.False(Shows("YOU WILL GET"));
        Assert.True(UiProbe.Buttons().Exists(button => button.Node.Name == "Replay_Button"));
        Assert.Equal(200, Saved.GetUserCoins());
    }

    [Theory]
    [InlineData(GameModeIndex.Endless, false, "Replay_Button")]
    [InlineData(GameModeIndex.Challenge, true, "Next_Button")]
    [InlineData(GameModeIndex.Challenge, false, "Replay_Button")]
    public void The_results_row_answers_the_keyboard_on_its_main_action(int mode, bool won, string main)
    {
        (State.challengeId, State.userCoins) = (4, 0);
        Start(mode);
        (State.challengeCompleted, State.challengeFailed, State.isRewardedVideoAvailableToShow) = (won, true, false);
        Finish();
        Run(2);
        // With no video available, no offer can take the focus away from the results row.
        Assert.Equal(main, Modals.Focused?.Node.Name);

        Press(Key.Tab);
        Press(Key.Left);
        Assert.NotEqual(main, Modals.Focused?.Node.Name);
    }

    [Fact]
    public void Pauses_do_not_count_a_race_twice()
    {
        Start(GameModeIndex.Endless);
        State.totalOvertakes = 3;
        // Pausing already saves the overtakes. The second pause must save 3 again, not 6, and the
        // end of the race must not add them once more.
        for (int pause = 0; pause < 2; pause++)
        {
            Press(Key.Escape);
            Assert.Equal(3, Prefs.GetInt("TNOT"));
            Press(Key.Escape);
            Run(3);
        }

        Finish();
        Assert.Equal(3, Prefs.GetInt("TNOT"));
        Assert.Equal(1, Prefs.GetFloat("TDT"), tolerance: 1e-4f);
    }
}
