/*
 * Drives a launched game through the harness inherited from GameTest and checks what its services
 * leave behind in Prefs, State and the files under DataFolder. Game time moves only through Run
 * and Tick, so a test decides exactly how long a video plays or a log has to be written. The tests
 * of the ad box build its panel themselves, after removing the splash wait.
 */
using Velkor.Game;

namespace Velkor.Tests;

public class DeviceServiceTests : GameTest
{
    [Fact]
    public void The_ad_box_pays_each_slot_in_turn_and_its_chest_never_gives_what_is_owned()
    {
        Prefs.SetText("C1C", "0|1|2|3|4|5|6|7|8|9|10|11");
        Launch();
        SplashWait.Required.Destroy();
        var box = Scene.Add(AdBoxLayout.Panel(new Node("button"), () => { })).Get<AdBoxManager>();
        int before = State.userCoins;
        for (int video = 0; video < AdBoxManager.ChestSize; video++)
        {
            // This click is one slot ahead of its turn and must be ignored: for video 3 it hits
            // slot 0, and then slot 3 is clicked properly. Were it honoured, the totals below
            // would not come out.
            box.OnAdSlotClicked((video + 1) % 4);
            box.OnAdSlotClicked(video % 4);
            Run(6);
            Click(PreloadingCanvas.Required.rewardClaim_Button.Node);
            Run(1.5f);
        }
        Assert.Equal(before + 5 * (1000 + 2000), Prefs.GetInt("userCoins"));
        Assert.Equal(("0|1|2|3|4|5", "0|1|2|3|4|5"), (Prefs.GetText("C0C"), Prefs.GetText("C0W")));
        Assert.Null(box.UnlockedSlot);

        for (int chest = 0; chest < 30; chest++)
        {
            Prefs.SetInt("ChestAdProgress", AdBoxManager.ChestSize);
            var had = Possessions();
            box.OnChestClicked();
            // Arguments are evaluated from left to right, so the first is the old value and the
            // second stores the new one. The click after it must then change nothing, as a full
            // chest pays once.
            Assert.NotEqual(had, had = Possessions());
            box.OnChestClicked();
            Assert.Equal(had, Possessions());
        }

        static string Possessions() =>
            $"{State.userCoins} {string.Join(' ', State.unlockedColorId.Concat(State.unlockedWheelId))}";
    }

    [Fact]
    public void The_ad_box_never_says_that_no_video_is_to_be_had_while_one_plays_or_pays()
    {
        Launch();
        SplashWait.Required.Destroy();
        var box = Scene.Add(AdBoxLayout.Panel(new Node("button"), () => { })).Get<AdBoxManager>();
        Run(1);
        HashSet<string> said = [box.rewardInfoText.Text];

        box.OnAdSlotClicked(0);
        // Looking after each tick catches a text that shows for a single frame. The claim at six
        // seconds brings both the video and the payment into the ten.
        for (int tick = 0; tick < 10 * Time.TicksPerSecond; tick++)
        {
            if (tick == 6 * Time.TicksPerSecond) Click(PreloadingCanvas.Required.rewardClaim_Button.Node);
            Tick();
            said.Add(box.rewardInfoText.Text);
        }

        Assert.Equal(["Watch Ads to get useful rewards!"], said);
        Assert.Equal(1, Prefs.GetInt("CurrentAdSlotIndex"));
    }

    [Theory]
    [InlineData("..", "..")]
    [InlineData("../..", "save.db")]
    [InlineData("/etc", "/tmp/escaped")]
    [InlineData("", "..\\..\\x")]
    public void No_name_leaves_the_app_storage(string folder, string file)
    {
        Assert.True(Device.Storage.Write(folder, file, [7]));
        // The name must come back just as it was given, however it is kept on disk.
        Assert.Equal([file], Device.Storage.FilesIn(folder));
        Assert.Single(Directory.GetFiles(Path.Combine(DataFolder, "storage"), "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void Deleting_a_cached_picture_cannot_delete_progress()
    {
        Launch();
        Prefs.SetInt("userCoins", 500);
        ImageSaver.Required.DeleteSavedTexture("userCoins", "");
        Assert.Equal(500, Prefs.GetInt("userCoins"));
    }

    /// <summary>
    /// The clock stands at 15 March 2027, 08:00. From 1 March, 07:00, that is 14 days, and from 1
    /// January 73 (30 + 28 + 15). With no first day stored, the count starts at day_0.
    /// </summary>
    [Theory]
    [InlineData("", "\"day7\",\"parameters\":{\"day_0\"")]
    [InlineData("27:03:01:07:00:00", "\"day14\",\"parameters\":{\"day_14\"")]
    [InlineData("27:01:01:07:00:00", "\"daynumber\":\"day_73\"")]
    public void Retention_counts_days_from_the_first(string firstDay, string logged)
    {
        Clock.Set(new DateTime(2027, 3, 15, 8, 0, 0));
        Prefs.SetText("BTIS", firstDay);
        Launch();
        Run(3);
        Assert.Contains(logged, File.ReadAllText(Path.Combine(DataFolder, "analytics.jsonl")));
    }

    /// <summary>
    /// Numbers must be compared as numbers: by text order, or by place in the list, vkgd5 would
    /// come last and give 6 instead of 13.
    /// </summary>
    [Fact]
    public void The_next_saved_game_is_numbered_after_the_highest()
    {
        Launch();
        PlayGamesScript.ListOfMetaDatas(["vkgd12", "vkgd3", "vkgd5"]);
        Assert.Equal(13, Prefs.GetInt("GPGFN"));
    }
}
