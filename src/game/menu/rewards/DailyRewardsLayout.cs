/*
 * Builds the daily-rewards popup as a tree of nodes and fills the fields of the menu's
 * DailyRewardsTwentyFourHours with the controls that it later updates. The reward side holds
 * today's bonus, the free cash and the seven-day row; the information side lies in the same panel
 * and is swapped in by the info button. Two further nodes sit beside the popup: one carries the
 * daily component, the other a timer for the daily session. The streak's timer is attached to its
 * own label inside the row. Nothing here decides what is claimable: visibility and enabled states
 * are set by the component once it runs.
 */
using static Velkor.Game.UltimateGlobalTimer;

namespace Velkor.Game;

static class DailyRewardsLayout
{
    /// <summary>
    /// Inner width shared by the streak row and the information rules; the panel adds 100. The two
    /// upper cards fill it too: 960 wide centred on -270 spans -750 to 210, and 520 wide centred on
    /// 490 spans 230 to 750, which leaves a gap of 20. A new width means moving those cards as
    /// well.
    /// </summary>
    const float Width = 1500;

    /// <summary>
    /// The information side starts hidden and turned 90 degrees, edge-on, which is the pose that
    /// the component's flip leaves a hidden side in. The first tap on the info button can therefore
    /// turn it from 90 to 0 like later ones.
    /// </summary>
    public static Node Build(MainMenu menu)
    {
        // The component already belongs to the menu, so this method fills it in and attaches it
        // rather than creating one. Its Keep fields must be set before its Start runs, since Start
        // writes to the labels and pictures.
        var daily = menu.dailyRewards_Scipt;
        return Kit.Canvas("FX_Canvas", CanvasOrder.LandingPopups - 1,
            Kit.Popup("DailyRewards_Panel", size: (Width + 100, 880), parkedAt: (-3000, 0),
                    Kit.Group("RewardSide",
                        Today(daily).At(-270, 130),
                        FreeCash(daily).At(490, 130),
                        StreakRow(daily).At(0, -255)).Keep(out daily.rewardSide),
                    Information().Turned(0, 90, 0).Hidden().Keep(out daily.informationSide),
                    Kit.IconButton("Information_Button", "info", daily.InformationButtonAction, size: 68).Audible()
                        .At(Anchor.TopLeft, 56, -52))
                .Titled("DAILY REWARDS", menu.sidePanels.CloseButton).Modal(out menu.sidePanels.dailyRewardsPanel, menu.sidePanels.CloseButton),
            new Node("DailyRewardsTwentyFourHours_Script").With(daily),
            new Node("DailyTimer").With(new UltimateGlobalTimer(SESSIONS.DAILY_REWARDS_TIMER) { isAutoStart = true }));
    }

    /// <summary>
    /// The briefcase and the claim button share one handler, and a second press is harmless because
    /// Claim returns once the day is claimed. The two briefcase pictures lie on top of each other
    /// and are switched by alpha. The claim button is kept twice, as the button and as its label,
    /// because both its state and its wording change.
    /// </summary>
    static Node Today(DailyRewardsTwentyFourHours daily) =>
        Kit.Card("Today", (960, 420),
            Kit.Rays("Rays", 410).At(-250, 0),
            Kit.Group("Briefcase_Button",
                    Kit.Picture("Closed", "items/briefcase_closed", 290, 290).Keep(out daily.closedBriefcase),
                    Kit.Picture("Open", "items/briefcase_open", 290, 290).Keep(out daily.openBriefcase))
                .Sized(320).At(-250, 24).OnClick(daily.DailyRewardsClaimButtonAction)
                .Keep(out daily.dailyRewardsClaimLarge_Button),
            Kit.Text("Cash_Text", "", Theme.Cash).At(-250, -155).Keep(out daily.cash_Text),
            Kit.Heading("Heading", "TODAY'S BONUS").At(210, 150),
            Kit.Button("Claim_Button", "CLAIM!", daily.DailyRewardsClaimButtonAction, ButtonLook.Primary).Audible()
                .Sized(420, 100).At(210, 50).Keep(out daily.claimNow_Button).Keep(out daily.claim_Text),
            Kit.Button("Claim2X_Button", "CLAIM 2X", daily.DailyRewardsClaim2XButtonAction, ButtonLook.Video).Audible()
                .Sized(420, 88).At(200, -64).Keep(out daily.claim2X_Button),
            Kit.Text("Countdown_Text", "", Theme.Small with { Size = 28, Tabular = true }).At(200, -158)
                .Keep(out daily.countdown_Text));

    /// <summary>
    /// The button's handler is static, so it needs no instance. The highlight and the button's
    /// enabled state are refreshed in the component's Update, while the prize picture may be
    /// enlarged once by DrawTheOffer.
    /// </summary>
    static Node FreeCash(DailyRewardsTwentyFourHours daily) =>
        Kit.Card("FreeCash", (520, 420),
            Kit.Highlight("Highlight", Theme.Green).With(new PulseAnimation(1.02f, 0.95f)).Keep(out daily.freeCashHighlight),
            Kit.Heading("Heading", "FREE CASH").At(0, 150),
            Kit.Picture("Prize", "items/cash_pile", 150, 150).At(-100, 15).Keep(out daily.freeCashPrize),
            Kit.Text("Amount", "5,000", Theme.Cash.Sized(56)).At(110, 15),
            Kit.Button("DailyFreeCash_Button", "FREE", DailyRewardsTwentyFourHours.FreeCashFromDailyRewards, ButtonLook.Video)
                .Audible()
                .Sized(380, 88).At(0, -136).Keep(out daily.freeCash_Button));

    /// <summary>
    /// Seven day tiles of 144 with gaps of 14 take 1092, so from the left inset of 34 they end at
    /// 1126; the prize group, 340 wide and 16 from the right edge, begins at 1144. Wider tiles
    /// would run into it. Car and cash share the space above, and the two buttons share one
    /// position, because refreshTheSeventhDayRewardsUI shows one of each pair at a time.
    /// </summary>
    static Node StreakRow(DailyRewardsTwentyFourHours daily) =>
        Kit.Well("Streak", (Width, 290),
            Kit.Heading("Heading", "7-DAY STREAK").Pin(Anchor.TopLeft, 36, -24),
            StreakTimer().At(220, 96),
            Kit.Row(14, [.. Enumerable.Range(0, Streak.Length).Select(day => Day(daily, day))]).Pin(Anchor.BottomLeft, 34, 32),
            Kit.Group("Prize",
                Kit.Surface("Car", CarPictures.Car(Streak.PrizeCar), (300, 169)).At(0, 50).Keep(out daily.carImageObj),
                Kit.Picture("Cash", "items/chest_closed", 120, 120).At(0, 76).Keep(out daily.cashObj)
                    .With(Kit.Text("Value", "", Theme.Cash).At(0, -78).Keep(out daily.cashValue)),
                Kit.Ribbon("Claimed", "CLAIMED", Theme.Green, 260, 50).At(0, 70).Turned(0, 0, 8).Keep(out daily.claimedText),
                Kit.Button("ClaimPrize_Button", "CLAIM NOW", daily.onClickedClaimButtonForSeventhDayReward)
                    .Audible().Sized(300, 72).At(0, -84).Keep(out daily.claimNowButton),
                Kit.Button("StartNext_Button", "START NEXT", daily.onClickedStartToNextRewardForSeventhDayReward)
                    .Audible().Sized(300, 72).At(0, -84).Keep(out daily.startToNextRewardButton),
                Kit.Particles("Confetti", Celebrations.ConfettiBurst).Keep(out daily.prizeParticles))
            .Sized(340, 290).Pin(Anchor.Right, -16));

    /// <summary>
    /// The text node is made first because the timer needs its Label and is then attached to that
    /// same node. When the streak's timer completes without restarting, it deactivates its node,
    /// and the countdown text disappears with it. StreakSeconds is the fallback length for a start
    /// that finds no usable stored one.
    /// </summary>
    static Node StreakTimer()
    {
        var text = Kit.Text("StreakTimer", "", Theme.Small with { Size = 28, Tabular = true }).Pivoted(Anchor.Left);
        return text.With(new UltimateGlobalTimer(SESSIONS.SEVENTH_DAY_REWARDS_TIMER)
        {
            isAutoStart = true,
            baseTimerInSeconds = StreakSeconds,
            timerText = [text.Get<Label>()],
        });
    }

    /// <summary>
    /// Takes a zero-based day: day 0 becomes "Day1", reads "DAY 1" and is stored at index 0 of both
    /// arrays. The last day, index 6, bears a gift in place of the lock. The Before and After faces
    /// cover the same area, and the streak refresh activates one of them.
    /// </summary>
    static Node Day(DailyRewardsTwentyFourHours daily, int day) =>
        new Node($"Day{day + 1}",
            Kit.Card("Before", default, Kit.Icon("Icon", day == Streak.Length - 1 ? "gift" : "lock", 56, Theme.Muted).At(0, -18))
                .Stretch().Keep(out daily.beforeReach[day]),
            Kit.Surface("After", Looks.Tile, default, Kit.Icon("Icon", "check", 72).At(0, -18)).Tinted(Theme.Green)
                .Stretch().Keep(out daily.afterReach[day]),
            Kit.Text("Text", $"DAY {day + 1}", Theme.Heading.Sized(28)).At(0, 50)).Sized(144, 166);

    /// <summary>
    /// These texts promise what the component and the streak timer do, so a change to the 24-hour
    /// cycle, the doubled bonus or the missed-day rule has to be made here too.
    /// </summary>
    static Node Information() =>
        Kit.Column("InformationSide", 26,
            Rule("items/briefcase_closed", "A bonus waits for you every 24 hours.\nWatch a video to double it."),
            Rule("items/cash_pile", "Once a day, another video earns you free cash."),
            Rule("items/chest_closed",
                "Play on seven days in a row to win the streak prize.\nMiss a day and the streak starts again."))
        .At(0, -25);

    static Node Rule(string picture, string text) =>
        Kit.Well("Rule", (Width, 210),
            Kit.Picture("Picture", picture, 160, 160).At(Anchor.Left, 140, 0),
            Kit.Text("Text", text, Theme.Body.Sized(38)).Sized(1150, 160).Pin(Anchor.Left, 280));
}
