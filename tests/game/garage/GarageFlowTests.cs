/*
 * Follows the player between the garage's screens, from the car view over the mode panel to the
 * maps, the locations and the lobby, and on into a race or back to the landing scene. Most tests
 * open the garage through EnterWith, which opens the modes and picks one, and then step with Next
 * and Back. TheGarage.backClickCount tells which screen is up, so the tests compare it with the
 * BackStep values.
 */
using Velkor.Game;
using static Velkor.Game.Shared;

namespace Velkor.Tests;

public class GarageFlowTests : GarageTest
{
    [Fact]
    public void A_server_popup_raised_behind_the_loading_screen_waits_for_it_and_so_does_its_countdown()
    {
        (State.multiplayerMaintenance, State.maintanenceModeRemainingTime) = (true, 100);
        LoadSceneController.GoToGarage();
        RunUntil(() => Garage.instance is not null);
        // Raised once the garage exists but while the loading screen still covers it. If the
        // countdown ran from here, the loading time would be missing from it. Only the half second
        // after loading may count: 100 - 0.5 = 99.5.
        Network.OnMaintenanceMode.Raise();
        RunUntil(() => !LoadSceneController.IsLoading);
        Run(0.5f);

        Assert.InRange(State.maintanenceModeRemainingTime, 99.4f, 99.6f);
        Assert.Contains(UiProbe.Buttons(), button => button.Node.Path.EndsWith("Maintenance/Row/OK"));
    }

    [Theory]
    [InlineData(GameModeIndex.Challenge, BackStep.ChallengeMap)]
    [InlineData(GameModeIndex.Endless, BackStep.LocationPanel)]
    [InlineData(GameModeIndex.Chase, BackStep.LocationPanel)]
    [InlineData(GameModeIndex.TimeTrial, BackStep.LocationPanel)]
    [InlineData(GameModeIndex.FreeRide, BackStep.LocationPanel)]
    [InlineData(GameModeIndex.CareerRace, BackStep.CareerMap)]
    [InlineData(GameModeIndex.Multiplayer, BackStep.Lobby)]
    public void Next_leads_to_the_screen_of_each_mode_and_Back_and_Escape_lead_out(int mode, int screen)
    {
        EnterWith(mode);
        // The same way in and out is walked twice, first with the Back button and then with
        // Escape, so the second round also shows that the first left nothing behind.
        foreach (bool byKey in (bool[])[false, true])
        {
            Tap("NextButton");
            Tap("NextButton");
            Assert.Equal(screen, TheGarage.backClickCount);
            Back(byKey);
            Assert.Equal(BackStep.ModePanel, TheGarage.backClickCount);
            Back(byKey);
            Assert.True(Shows("PAINT"));
        }
        Back(byKey: true);
        Assert.Equal(SceneName.Landing, Scenes.Current);
    }

    [Fact]
    public void The_strip_on_the_information_panel_names_the_screen_the_player_is_on()
    {
        EnterWith(GameModeIndex.Endless);
        var (mode, location) = (Scene.Find("TextStrips/GameText"), Scene.Find("TextStrips/LocationText"));
        // A strip counts as shown only when it rests at exactly X = 0, so one that is still
        // sliding is left out.
        string ShownStrips() => string.Join(",", new[] { mode, location }.Where(strip => strip.AnchoredPosition.X == 0).Select(strip => strip.Name));

        Assert.Equal("", ShownStrips());
        Tap("NextButton");
        Assert.Equal("GameText", ShownStrips());
        Tap("NextButton");
        Assert.Equal("LocationText", ShownStrips());
        Tap("BackButton");
        Assert.Equal("GameText", ShownStrips());
        Tap("BackButton");
        Assert.Equal("", ShownStrips());
    }

    [Fact]
    public void A_location_is_bought_with_its_exact_price_and_then_raced()
    {
        EnterWith(GameModeIndex.Endless, cash: 48999);
        Tap("NextButton");
        Tap("NextButton");
        Tap("Location_3/Card");
        Tap("Buy_3");
        Assert.True(Shows("NOT ENOUGH CASH"));
        Tap("CashPopup_Button");

        // Brings 48999 to 49000, the exact price, so the purchase must leave a balance of 0.
        State.AddCash(1);
        Tap("NextButton");
        Tap("CarLockPopup/BuyForm/Ok_Button");
        Tap("NextButton");
        Assert.Equal(("MountainNight_Highway", 1), (Scenes.Current, State.nightMode));

        // Starts the game again, so the values below come from what was saved and not from memory.
        Relaunch();
        Assert.Equal((0, LockStatus.Unlocked, 3), (State.userCoins, State.locationLocked[3], State.userLastSelectedLocation));
    }

    [Fact]
    public void A_mode_that_opens_between_the_map_and_the_car_view_does_not_replace_the_challenge()
    {
        Enter();
        Tap("NextButton");
        Tap("NextButton", thenWait: 2.5f);
        Tap("Garage_Button");
        Tap("Paint_Button");
        // Puts the first launch 25 hours back while the player is in the paint panel, so that a
        // mode opens in the middle of the visit. The challenge that was already chosen must still
        // be the one raced.
        Prefs.SetText(GameManager.FirstLaunchKey, Clock.Now.AddHours(-25).ToString("o"));
        Tap("BackButton");
        Tap("NextButton", thenWait: 2.5f);
        Tap("NextButton");
        Assert.Equal((SceneName.AnyRace, GameModeIndex.Challenge), (State.currentScene, State.userLastSelectedGameMode));
    }

    [Fact]
    public void An_earned_mode_waits_until_the_lobby_is_left()
    {
        Array.Fill(State.careerStatusLocked, LevelLockStatus.Completed, 0, 3);
        State.gameModeLocked[GameModeIndex.Multiplayer] = LockStatus.Unlocked;
        (State.landingSceneMultiplayerButtonInteracted, State.isGuestUser, State.playerName) = (true, 1, "Mara");
        Enter();
        Run(2);
        // Puts the player in a room directly, without a connection. The first Back must keep
        // Multiplayer selected, and only the second, which leaves the lobby, may unlock the career
        // race.
        TheGarage.backClickCount = BackStep.Room;
        Back(byKey: false);
        Assert.Equal(GameModeIndex.Multiplayer, State.userLastSelectedGameMode);
        Back(byKey: false);
        Assert.Equal(LockStatus.Unlocked, State.gameModeLocked[GameModeIndex.CareerRace]);
    }

    [Fact]
    public void Escape_does_not_call_off_a_race_that_is_loading()
    {
        EnterWith(GameModeIndex.FreeRide);
        Tap("NextButton");
        Tap("NextButton");
        // No wait here, so that Escape arrives while the race is still loading.
        Tap("NextButton", thenWait: 0);
        Press(Key.Escape);
        Assert.Equal(BackStep.LocationPanel, TheGarage.backClickCount);
    }

    [Fact]
    public void A_rematch_without_a_network_stays_in_the_car_view_uncovered()
    {
        State.globalGameOverToGarage = true;
        Enter();
        RunUntil(() => !Network.blocker.Active);
        Assert.False(State.globalGameOverToGarage);
        // Opening a sub-panel proves that nothing is left lying over the buttons.
        Tap("Paint_Button");
        Assert.Equal(BackStep.SubPanel, TheGarage.backClickCount);
    }

    /// <summary>
    /// State has to be written before Enter, which opens the garage from it. Clearing the lock
    /// array opens each mode, and the guest name lets the multiplayer row get as far as the lobby.
    /// </summary>
    static void EnterWith(int mode, int cash = 0)
    {
        Array.Clear(State.gameModeLocked);
        (State.userLastSelectedGameMode, State.isGuestUser, State.playerName) = (mode, 1, "Mara");
        Enter(cash);
    }

    static void Back(bool byKey)
    {
        if (byKey)
            Press(Key.Escape);
        else
            Click(TheGarage.backButton.Node);
        // Waits equally long after the key and the button, so that the change of screen is over
        // before the caller looks.
        Run(2.5f);
    }
}
