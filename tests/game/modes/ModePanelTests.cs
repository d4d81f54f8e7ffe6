/*
 * Covers the garage's way from the mode panel to the maps: which modes are open, which choice is
 * kept, and how the maps scroll and take taps. Progress and locks are mostly written to State
 * before Enter, and the tests then press NextButton and the mode buttons through Tap, which waits
 * for the movement to end.
 */
using Velkor.Game;

namespace Velkor.Tests;

public sealed class ModePanelTests : GarageTest
{
    /// <summary>
    /// The text has one digit for each mode, with 0 for open. Ten races alone, with no challenge
    /// done and no age, open the modes at 3 and 6 beside the first. The rows lie just below and
    /// just on steps such as 24 and 48 hours.
    /// </summary>
    [Theory]
    [InlineData(2, 4, 23.9, "0111111")]
    [InlineData(3, 4, 24, "0011101")]
    [InlineData(9, 5, 47.9, "0011100")]
    [InlineData(10, 9, 48, "0001000")]
    [InlineData(0, 10, 0, "0110110")]
    public void Modes_open_by_progress_and_by_age(int challenges, int races, double hours, string locks)
    {
        Array.Fill(State.careerStatusLocked, LevelLockStatus.Completed, 0, challenges);
        Array.Fill(State.careerRaceModeLocked, LevelLockStatus.Completed, 0, races);
        State.gameModeLocked[GameModeIndex.Multiplayer] = LockStatus.Locked;
        Enter();
        // The age is made by dating the first launch back from the clock.
        Prefs.SetText(GameManager.FirstLaunchKey, Clock.Now.AddHours(-hours).ToString("o"));
        // The second call must find nothing new to open, or the particles counted below would
        // double.
        TheGarage.gameMode.CheckForGameModeUnlocks();
        TheGarage.gameMode.CheckForGameModeUnlocks();

        Assert.Equal(locks, string.Concat(State.gameModeLocked));
        // Two effects belong to each newly opened mode. The first was open already, so "0011101"
        // with its three zeros gives 2 * (3 - 1) = 4.
        Assert.Equal(2 * (locks.Count('0') - 1), TheGarage.gameMode.Node.AllBelow<UiParticles>().Count());
        Assert.Equal(NextStep.ModePanel, TheGarage.nextClickCount);
    }

    [Fact]
    public void A_saved_multiplayer_that_cannot_be_reached_stays_chosen_and_next_leads_to_the_lobby()
    {
        State.gameModeLocked[GameModeIndex.Multiplayer] = LockStatus.Unlocked;
        // Both the saved choice and the one in State are set before Enter, so the garage opens
        // with multiplayer chosen.
        Saved.SetLastSelectedGameMode(State.userLastSelectedGameMode = GameModeIndex.Multiplayer);
        Enter();
        Tap("NextButton");
        Tap("NextButton");

        Assert.False(Shows("CHALLENGE NO : 1") || LoadSceneController.IsLoading);
        Assert.Equal((GameModeIndex.Multiplayer, BackStep.Lobby), (State.userLastSelectedGameMode, TheGarage.backClickCount));
        Assert.Equal(GameModeIndex.Multiplayer, Prefs.GetInt("ULSGM", -1));
    }

    [Theory]
    [InlineData(2, TrafficWay.OneWay)]
    [InlineData(3, TrafficWay.TwoWay)]
    public void Two_way_traffic_takes_the_third_level_and_is_remembered_by_mode(int xpLevel, int way)
    {
        State.gameModeLocked[GameModeIndex.Endless] = State.gameModeLocked[GameModeIndex.Chase] = LockStatus.Unlocked;
        Enter();
        // Level 2 is one short of what two-way traffic needs, so there the tap on TwoWay_Button
        // must change nothing.
        CONTROLLER.userCurrentXpLevelProgress = xpLevel;
        Tap("NextButton");
        Tap("Endless_Button");
        Tap("Endless/Ways/Selector/Drawer/Row/TwoWay_Button");
        Tap("Chase_Button");
        // Chase has its own direction, so it must show one way even after Endless was switched;
        // going back must restore the Endless choice.
        Assert.True(State.oneWay);
        Tap("Endless_Button");
        Assert.Equal((way, way == TrafficWay.OneWay), (Prefs.GetInt("LSWOT1"), State.oneWay));
    }

    [Theory]
    [InlineData(GameModeIndex.Challenge, "CareerModeMap/Map", -1)]
    [InlineData(GameModeIndex.CareerRace, "Ladder/Races", 1)]
    public void A_map_scrolls_by_wheel_and_by_dragging_a_pin(int mode, string path, int onwards)
    {
        (State.gameModeLocked[mode], State.userLastSelectedGameMode) = (LockStatus.Unlocked, mode);
        Enter();
        Tap("NextButton");
        Tap("NextButton", thenWait: 2.5f);
        var map = Scene.Find<ScrollView>(path);
        var pin = UiProbe.CenterOf(map.Node.Subtree().First(node => node.Name == "Button_7"));
        // The pull is 120 units on both axes, so it works for a map that scrolls either way.
        var pulled = pin - new Vector2(120);
        Assert.True(Moves(new(InputKind.PointerDown, Position: pin), new(InputKind.PointerMove, Position: pulled),
            new(InputKind.PointerUp, Position: pulled)));
        Assert.True(Moves(new InputEvent(InputKind.Wheel, Position: pulled, Amount: onwards)));
        // The drag began on pin 7, yet level 0 must stay chosen: a pull is not a tap.
        Assert.Equal(0, mode == GameModeIndex.Challenge ? State.challengeId : State.careerRaceModeLevelNumber);

        bool Moves(params InputEvent[] gesture)
        {
            // Time runs after each step so that the map can follow, and more than 80 units of
            // travel count as a scroll.
            float before = map.Offset;
            foreach (var step in gesture)
            {
                Input.Queue(step);
                Run(0.7f);
            }

            return MathF.Abs(map.Offset - before) > 80;
        }
    }

    [Fact]
    public void Every_pin_of_the_challenge_map_can_be_tapped_and_has_its_box_on_screen()
    {
        // Every level but the last is completed and the last is current, which leaves no pin
        // locked.
        Array.Fill(State.careerStatusLocked, LevelLockStatus.Completed, 0, GameManager.ChallengeCount - 1);
        State.careerStatusLocked[^1] = LevelLockStatus.Current;
        Array.Clear(State.gameModeLocked);
        Enter();
        Tap("NextButton");
        Tap("NextButton", thenWait: 2.5f);
        // Starts one below the current level and goes down to 0, so each tap has to change the
        // choice.
        for (int level = GameManager.ChallengeCount - 2; level >= 0; level--)
        {
            Tap($"Pins/Button_{level}", thenWait: 0.6f);
            Assert.Equal(level, State.challengeId);
            var box = Scene.Find("GameTipsBox").ScreenRect;
            Assert.True(box is { Min: { X: >= 0, Y: >= 100 }, Max: { X: <= 1920, Y: <= 970 } },
                $"Level {level + 1}'s box is at {box}.");
        }
    }
}
