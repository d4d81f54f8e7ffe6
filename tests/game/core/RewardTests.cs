/*
 * Plays rewarded videos through Ads.ShowRewardedAd and checks what they pay and what they leave on
 * the screen. The constructor launches the game and clears the splash and the canvas, so that the
 * buttons found afterwards belong to the video. Payment is seen in two ways, as saved cash and as
 * the callbacks counter.
 */
using Velkor.Game;

namespace Velkor.Tests;

public class RewardTests : GameTest
{
    int callbacks;

    public RewardTests()
    {
        Launch();
        SplashWait.Required.Destroy();
        Scene.Find("/Canvas").Destroy();
        Tick();
    }

    [Theory]
    [InlineData(RewardType.DailyFreeCash, 5000, 0)]
    [InlineData(RewardType.FreeCash, 500, 0)]
    [InlineData(RewardType.ThousandCash, 1000, 0)]
    [InlineData(RewardType.RaceCashAgain, 740, 0)]
    [InlineData(RewardType.TestDrive, 0, 1)]
    [InlineData(RewardType.DoubleDailyReward, 0, 1)]
    [InlineData(RewardType.FreeUpgrade, 0, 1)]
    [InlineData(RewardType.Paint, 0, 1)]
    [InlineData(RewardType.Wheel, 0, 1)]
    [InlineData(RewardType.Car, 0, 1)]
    [InlineData(RewardType.AdBoxPaint, 0, 1)]
    [InlineData(RewardType.AdBoxWheel, 0, 1)]
    public void A_watched_video_pays_once_and_leaves_the_screen_and_the_back_key_free(int reward, int cash, int callbacksRun)
    {
        int before = State.userCoins;
        State.totalCashEarnedInThisRace = 740;
        // A test drive pays through this callback and other rewards through the one passed below.
        // Both raise the same counter, so running both would give 2.
        State.testDriveRewardCallback = () => callbacks++;
        Ads.ShowRewardedAd(reward, "RV_Test", () => callbacks++);
        Run(6);
        // The pattern matches only when exactly one button is up; otherwise there is nothing to
        // claim. The second click must not pay again.
        if (UiProbe.Buttons() is [var claim])
        {
            Click(claim.Node);
            Click(claim.Node);
        }
        Run(1);

        // Cash is read from the saved key, so it must have been stored; the fallback covers
        // rewards that never write it.
        Assert.Equal((before + cash, callbacksRun), (Prefs.GetInt("userCoins", before), callbacks));
        Assert.False(State.rewardedVideoPopupOSkeyControl);
        Assert.Null(UiProbe.NodeAt(new(100, 500)));
        Assert.True(State.isRewardedVideoAvailableToShow);
    }

    [Fact]
    public void A_video_closed_early_pays_nothing()
    {
        Ads.ShowRewardedAd(RewardType.Paint, "RV_Test", () => callbacks++);
        // Escape comes at 4.5 seconds, before the six that the paying test allows.
        Run(4.5f);
        Press(Key.Escape);
        Run(6);
        Assert.Equal(0, callbacks);
        Assert.Empty(UiProbe.Buttons());
    }

    [Fact]
    public void The_video_card_holds_the_keyboard_and_Enter_on_its_close_ends_it_early_for_nothing()
    {
        Ads.ShowRewardedAd(RewardType.Paint, "RV_Test", () => callbacks++);
        Run(2);
        Assert.Equal("CloseVideo", Modals.Focused?.Node.Name);

        Press(Key.Return);
        Run(6);
        Assert.Equal(0, callbacks);
        Assert.Empty(Scene.All<Desktop.VideoCard>());
        Assert.Null(Modals.Top);
    }

    [Fact]
    public void The_input_filter_removes_exactly_what_is_not_allowed()
    {
        var field = Scene.Add(Game.Content.Kit.Field("Field", 400).With(new UIInputFieldIgnoreCharacter())).Get<TextField>();
        // The underscore and the pipe go, while the space, letters and digit stay.
        field.Text = "A_B| 9z";
        Assert.Equal("AB 9z", field.Text);
    }
}
