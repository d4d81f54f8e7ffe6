/*
 * Checks what a launch makes of saved values: sound ones come back as they were, and damaged or
 * impossible ones are brought to something playable. Most tests write through Prefs or Saved,
 * launch or relaunch, and then read State, because the saved keys are loaded at launch. Two tests
 * open the store in DataFolder themselves and close and reopen it, so that the values have to pass
 * through the file. SavedKeys supplies the setters and loaded fields for the tests that sweep over
 * many keys.
 */
using System.Globalization;
using System.Text.Json;
using Velkor.Game;

namespace Velkor.Tests;

public class SavedStateTests : GameTest
{
    const int Completed = LevelLockStatus.Completed, Current = LevelLockStatus.Current, Locked = LevelLockStatus.Locked;

    [Fact]
    public void Every_saved_key_survives_a_restart()
    {
        Prefs.Open(DataFolder);
        Launch();
        var rows = SavedKeys.All();
        // A sample equal to the new game's value would pass below even if nothing were saved or
        // loaded.
        Assert.All(rows, row => Assert.NotEqual(row.Sample, row.Loaded()));
        foreach (var row in rows) row.Save();

        // The world closes before the store, and both the reset and the reopening come before the
        // launch, so the fields have to be filled from disk.
        World.Close();
        Prefs.Close();
        World.Reset();
        Prefs.Open(DataFolder);
        Launch();

        Assert.All(rows, row =>
        {
            // The key stands in both tuples so that a failure names its row. This line checks what
            // was stored, the next what was loaded, so they tell a wrong setter from a wrong
            // loader.
            Assert.Equal((row.Key, row.Sample.ToString()), (row.Key, Prefs.Find(row.Key)?.ToString()));
            Assert.Equal((row.Key, row.Sample), (row.Key, row.Loaded()));
        });
    }

    [Fact]
    public void A_damaged_save_that_its_backup_replaced_is_told_once()
    {
        Prefs.Open(DataFolder);
        Prefs.SetInt("userCoins", 4321);
        Prefs.Close();
        // Overwritten while closed, the store cannot be read at the next opening, and 4321 has to
        // come from the backup.
        File.WriteAllText(Path.Combine(DataFolder, PrefFile.StoreName), "not a database");

        Prefs.Open(DataFolder);
        Launch();
        Run(1);
        Assert.Equal(4321, State.userCoins);
        Assert.Single(Toasts(), text => text.Contains("backup"));

        Relaunch();
        Run(1);
        Assert.DoesNotContain(Toasts(), text => text.Contains("backup"));
        // Relaunch above kept the store open; this full reopening shows that the notice does not
        // return with the file either.
        World.Close();
        Prefs.Close();
        World.Reset();
        Prefs.Open(DataFolder);
        Launch();
        Run(1);
        Assert.DoesNotContain(Toasts(), text => text.Contains("backup"));

        static string[] Toasts() => [.. Scene.All<ToastPopupMessage>().Select(toast => toast.toastMessage_Text.Text)];
    }

    [Fact]
    public void Every_button_of_every_control_layout_comes_back_in_its_own_slot()
    {
        Launch();
        int n = 0;
        foreach (var layout in ControlLayout.All)
        {
            for (int slot = 0; slot < layout.Slots.Count; slot++)
            {
                // The number rises before either argument uses it, so the first slot gets (1, -1)
                // and opacity 0.01. No two slots share values, even across layouts, so a mix-up
                // between them would show.
                layout.SavePosition(slot, new(++n, -n));
                layout.SaveOpacity(slot, n / 100f);
            }
            // Reversed, so that an order that was not saved would differ from the default on
            // coming back.
            layout.SaveOrder([.. layout.Slots.Select(slot => slot.Button).Reverse()]);
        }
        var before = DescribeLayouts();

        Relaunch();

        Assert.Equal(before, DescribeLayouts());
        // The key is part of the save format exactly as spelled; renaming it would orphan
        // opacities already saved.
        Assert.True(Prefs.Has("Rightpacity_Custom_Manual_Button"));
        (State.mobilePlayUserControl, State.autoAcceleration) = (ControlScheme.SteeringWheel, 1);
        Assert.Same(State.customiseControls_Auto_Steering, ControlLayout.Current.Positions);

        static string[] DescribeLayouts() =>
            [.. ControlLayout.All.Select(l =>
                SavedList.Join(l.Positions) + SavedList.Join(l.Opacities) + SavedList.Join(l.Order))];
    }

    [Fact]
    public void A_new_player_owns_the_first_car_the_special_cars_and_every_light()
    {
        Launch();
        // 0 is owned and 1 is locked: the first car and the last three are owned.
        Assert.Equal([0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 0, 0, 0], State.carLocked);
        Assert.All(State.lightLocked, status => Assert.Equal(LockStatus.Unlocked, status));
        Assert.All(State.appliedLightId, light => Assert.Equal(GameManager.LightOff, light));
        Assert.Equal([85, 98, 64, 53], State.speedPercentage[CarIndex.Rizizu..]);
    }

    [Theory]
    [InlineData(PrefKind.Int, "-7")]
    [InlineData(PrefKind.Int, "2147483647")]
    [InlineData(PrefKind.Float, "NaN")]
    [InlineData(PrefKind.Float, "-Infinity")]
    [InlineData(PrefKind.Text, "")]
    [InlineData(PrefKind.Text, "|x|-1|99999999999|{|500")]
    public void Garbage_under_every_key_still_starts_a_playable_game(PrefKind kind, string garbage)
    {
        Launch();
        // A level above the top is the top, since the upgrades may have been paid for: here those of the table's car.
        if (PrefValue.Parse(kind, garbage) is { Kind: PrefKind.Int, Int: > GameManager.MaxUpgradeLevel })
            foreach (var levels in (int[][])[State.currentSpeedUpgradLevel, State.currentBrakeUpgradLevel, State.currentHandlingUpgradLevel])
                levels[CarIndex.Taurus] = GameManager.MaxUpgradeLevel;
        // The new game's values are what every kind of garbage must lead back to.
        var newGame = DescribeIndexes();
        // Saving the rows only makes their keys exist, so that the loop below can overwrite them.
        // The keys in others have no row in the table.
        foreach (var row in SavedKeys.All()) row.Save();
        foreach (var layout in ControlLayout.All) layout.SavePosition(0, Vector2.One);
        string[] others =
        [
            "CMULI", "CMHS", "CareerRaceModeNumberOfLevelCompleted", "UCCFA", "ACFC", "PUFP", "UHPDG", "HUSP", "playerName",
            "CameraType", "ACXV", "QXID", "VU", .. ControlLayout.All.Select(layout => layout.OrderKey),
        ];
        // The list is copied first because Set changes the store whose keys are being walked.
        foreach (var key in Prefs.Keys.Concat(others).ToList()) Prefs.Set(key, PrefValue.Parse(kind, garbage)!.Value);

        Relaunch();
        Run(6);

        Assert.Equal(newGame, DescribeIndexes());
        // The first launch's time was overwritten too, so the 48-hour countdown must have begun
        // again, a few seconds ago.
        Assert.Matches(@"^4\d:\d\d:\d\d$", State.freeRideTimerText);

        // Everything that is used to index a table, or that would poison the arithmetic of a race.
        static string DescribeIndexes() => JsonSerializer.Serialize<object[]>(
        [
            State.userLastSelectedCar, State.userLastSelectedLocation, State.userLastSelectedGameMode, Saved.GetCameraType(),
            Saved.GetLastSelectedLocation(), State.mobilePlayUserControl, State.autoAcceleration, State.lastSelectedControl,
            State.appliedColorId, State.appliedWheelId, State.appliedLightId, State.unlockedColorId, State.unlockedWheelId,
            State.currentSpeedUpgradLevel, State.currentBrakeUpgradLevel, State.currentHandlingUpgradLevel, State.speedPercentage,
            State.carStanceSliderValue, State.calibrationAccelerationX, State.totalDistanceTravelled, State.lastSelectedWay,
            State.carLocked, State.locationLocked, State.gameModeLocked, State.careerStatusLocked, State.careerRaceModeLocked,
            State.challengeModeLastUnlockedLevel, State.achievementsForCashList, State.userHadPreviousDiscontinuedGame,
            ControlLayout.Current.Positions[0].X,
        ]);
    }

    [Theory]
    [InlineData(PrefKind.Int, "userCoins", "-5000", "0")]
    [InlineData(PrefKind.Int, "C10SUL", "999", "5")]
    [InlineData(PrefKind.Int, "C10HUL", "0", "1")]
    [InlineData(PrefKind.Int, "C10BFU", "3", "1")]
    [InlineData(PrefKind.Int, "TNOT", "-1", "0")]
    [InlineData(PrefKind.Int, "UCXPL", "-2", "1")]
    [InlineData(PrefKind.Int, "LIOWHS4", "-20", "0")]
    [InlineData(PrefKind.Float, "C10SP", "150", "88")]
    [InlineData(PrefKind.Float, "C10HP", "12", "74")]
    [InlineData(PrefKind.Float, "C10StanceSliderValue", "20", "13")]
    [InlineData(PrefKind.Float, "UTMDIOW4", "-3", "0")]
    public void An_amount_that_no_game_could_have_written_is_taken_as_the_nearest_that_it_could(
        PrefKind kind, string key, string saved, string loaded)
    {
        Prefs.Set(key, PrefValue.Parse(kind, saved)!.Value);
        Launch();
        // Single fails if the key has no row or two. The invariant culture keeps the number's
        // format independent of the machine.
        Assert.Equal(loaded, Convert.ToString(SavedKeys.All().Single(row => row.Key == key).Loaded(), CultureInfo.InvariantCulture));
    }

    [Fact]
    public void A_special_car_stays_fully_upgraded_and_long_names_are_cut_to_what_their_fields_take()
    {
        Prefs.SetInt(PlayerPrefsHandler.CarKey(CarIndex.Zarozuvadi, "SUL"), -7);
        Prefs.SetFloat(PlayerPrefsHandler.CarKey(CarIndex.Devirev, "BP"), 0);
        Prefs.SetText(PlayerPrefsHandler.CarKey(CarIndex.Dez, "CNB"), new string('W', 10_000_000));
        Prefs.SetText("playerName", "NAME" + new string('N', 10_000_000));
        Launch();
        Assert.Equal(GameManager.MaxUpgradeLevel, State.currentSpeedUpgradLevel[CarIndex.Zarozuvadi]);
        Assert.Equal(State.maxBrakePercentage[CarIndex.Devirev], State.brakePercentage[CarIndex.Devirev]);
        Assert.Equal(new string('W', PlatePanel.LongestPlate), State.namePlate[CarIndex.Dez]);
        // Four letters and sixteen more make 20, the longest name kept.
        Assert.Equal("NAME" + new string('N', 16), State.playerName);
    }

    [Theory]
    [InlineData("0|0|1|2", new[] { Completed, Completed, Current, Locked })]
    [InlineData("0|0", new[] { Completed, Completed, Current, Locked })]
    [InlineData("0|0|x|7", new[] { Completed, Completed, Current, Locked })]
    public void A_damaged_ladder_keeps_what_is_readable_and_a_level_to_play(string saved, int[] firstLevels)
    {
        Prefs.SetText("CMULI", saved);
        Prefs.SetText("CareerRaceModeNumberOfLevelCompleted", SavedList.Join(new int[80]));
        Launch();
        // 0 is completed, 1 current and 2 locked. An entry that is missing or unreadable after the
        // completed ones becomes the current level, and the rest up to 100 are locked.
        Assert.Equal([.. firstLevels, .. Enumerable.Repeat(Locked, 96)], State.careerStatusLocked);
        // Of the 80 saved entries only the first 50 are kept.
        Assert.Equal(new int[50], State.careerRaceModeLocked);
    }

    [Fact]
    public void Only_the_readable_paints_of_a_damaged_list_are_owned()
    {
        // There are 12 paints, 0 to 11, so x, 12 and the empty last entry are dropped. Adding 11
        // then gives 0|5|11, and those three read 0 in colorLocked.
        Prefs.SetText("C2C", "0|x|5|12|");
        Launch();
        State.SetCarPaintLockStatus(2, 11);
        State.SetCarPaintIds(2);
        Assert.Equal("0|5|11", State.unlockedColorId[2]);
        Assert.Equal([0, 1, 1, 1, 1, 0, 1, 1, 1, 1, 1, 0], State.colorLocked);
    }

    [Fact]
    public void An_unfinished_run_is_offered_at_the_next_launch_until_it_is_deleted()
    {
        Launch();
        (State.userScore, State.userTravelledDistance, State.totalOvertakes, State.currentSurvivalTime) = (900, 1.25f, 7, 40.5f);
        (State.totalHighSpeedDuration, State.oppositeDirection) = (12.5f, 13.5f);
        (State.oneWay, State.userLastSelectedLocation) = (false, LocationIndex.Snow);
        var run = UserProgressSavingConstant.Capture();
        Saved.StoreUnfinishedRace(run);
        // Storing a run does not raise the flag in the running game; the next launch does.
        Assert.False(State.userHadPreviousDiscontinuedGame);
        // Durations are saved whole, with halves going to the even number: 12.5 becomes 12 and
        // 13.5 becomes 14. A false oneWay is written as 1.
        Assert.Equal(
            """{"userScore":900,"userTravelledDistance":1.25,"totalHighSpeedDuration":12,"oppositeDirection":14,""" +
            """ "totalOvertakes":7,"oneWay":1,"location":4,"gameMode":1,"currentSurvivalTime":40.5}""".TrimStart(),
            Prefs.GetText("PUFP"));

        Relaunch();
        Assert.True(State.userHadPreviousDiscontinuedGame);
        Assert.Equal(run, UserProgressSavingConstant.Parse(State.playerUnFinishedProgressString));

        Saved.DeleteUnfinishedRace();
        Relaunch();
        Assert.False(State.userHadPreviousDiscontinuedGame);
    }

    [Theory]
    [InlineData("""{"gameMode":1}""", true)]
    [InlineData("", false)]
    [InlineData("null", false)]
    [InlineData("""{"gameMode":1,"userSc""", false)]
    [InlineData("""{"gameMode":6}""", false)]
    [InlineData("""{"gameMode":1,"location":5}""", false)]
    [InlineData("""{"gameMode":1,"userTravelledDistance":1e30}""", false)]
    public void An_unfinished_run_that_cannot_be_resumed_is_deleted(string record, bool offered)
    {
        Prefs.SetText("PUFP", record);
        // The flag says that a run exists in every row, so the record alone decides.
        Prefs.SetInt("UHPDG", 1);
        Launch();
        Assert.Equal(offered, State.userHadPreviousDiscontinuedGame);
        // A refused record is emptied and its flag cleared, while an accepted one stays as it was.
        // The game mode alone is enough, but mode 6, location 5 or a distance of 1e30 is refused.
        Assert.Equal(offered ? (record, 1) : ("", 0), (Prefs.GetText("PUFP"), Prefs.GetInt("UHPDG")));
    }
}
