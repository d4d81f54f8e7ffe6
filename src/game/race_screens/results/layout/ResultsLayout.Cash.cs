/*
 * Builds the race summary with its rows and total, and both forms of the video offer. Everything
 * that moves starts out of place: the rows dimmed and to one side, the total beyond its mask, the
 * offers parked away from view. The nodes and labels go into fields of GameOver through out
 * arguments, and its tally and offer code later fills them and slides them in.
 */
namespace Velkor.Game;

// The tally, and the offer of more.
static partial class ResultsLayout
{
    /// <summary>
    /// The rows leave (920 - 856) / 2 = 32 units free on either side, and RowWaitingX uses 24 of
    /// them.
    /// </summary>
    const float TallyWidth = 920, RowWidth = 856, RowsTop = -76, RowsHeight = 470, RowGap = 10;
    /// <summary>
    /// Shared by the amount of a row and the coloured plate of the mission row, so that the plate
    /// lies under the text.
    /// </summary>
    const float AmountX = 150;

    /// <summary>
    /// Where a row waits, dimmed, until the tally brings it in: the summary is never empty. Within the margin beside the rows,
    /// so that none is cut by the edge of the summary.
    /// </summary>
    internal const float RowWaitingX = (TallyWidth - RowWidth) / 2 - 8, RowWaitingAlpha = 0.3f;

    /// <summary>
    /// The mode and location must be set before this runs, as the number of rows and the bonus in
    /// the heading are fixed here.
    /// </summary>
    static Node Tally(GameOver results)
    {
        string cashHeader = GameOver.BonusPercent == 0 ? "Cash" : $"Cash (+{GameOver.BonusPercent}%)";
        // Built even when the race has no mission, because Fail writes to missionRow and
        // missionStatus_Image in any mode, and both must exist by then.
        var mission = Row("MissionAccomplished", "target", "", out results.missionRow);
        var status = Kit.Surface("Status", Looks.Tab, (170, 52)).At(AmountX, 0).Keep(out results.missionStatus_Image);
        // The plate was added last, and would cover the amount. As the first child it lies behind.
        mission.With(status).Children[^1].SiblingIndex = 0;
        Node[] rows =
        [
            mission,
            Row("TotalDistance", "road", "DISTANCE", out results.distanceRow),
            Row("CloseOvertakes", "overtake", "CLOSE OVERTAKES", out results.closeOverrideRow),
            Row("HighSpeed", "speed", "HIGH SPEED", out results.highSpeedRow),
            Row("OppositeDirection", "two_way", "OPPOSITE LANE", out results.oppositeDirectionRow),
        ];
        // StartTally brings in the mission row under the same condition. The two must agree, or it
        // would animate a row that is not on the screen.
        if (!GameOver.HasMission) rows = rows[1..];
        // Four or five rows share the same height. With five the pitch is 470 / 5 = 94 and a row
        // is 84 high; with four they are 117.5 and 107.5.
        float pitch = RowsHeight / rows.Length;

        // The total and the rows share a mask, which hides the total while it waits one panel
        // width to the right. The coins stay outside the mask, so that it does not cut them off.
        return Kit.Panel("Tally", (TallyWidth, 750),
            Kit.Caption("Heading", "RACE SUMMARY").Pin(Anchor.TopLeft, 56, -28),
            Kit.Text("CashHeader", cashHeader, Theme.Strong.Sized(28).Colored(Theme.Amber)).Pin(Anchor.TopRight, -56, -26),
            Kit.Group("Rows", Total(results)).Masked().With(rows.Select((row, index) =>
                row.Sized(RowWidth, pitch - RowGap).Pin(Anchor.Top, RowWaitingX, RowsTop - index * pitch)
                    .Fading(RowWaitingAlpha))),
            Kit.Particles("Coins", Celebrations.Cash).At(Anchor.BottomLeft, 130, 130).Keep(out results.cashParticles));
    }

    /// <summary>
    /// The row gets no size here, since its height depends on how many rows there are. The mission
    /// row passes an empty caption, which ShowMission fills in; the others keep theirs.
    /// </summary>
    static Node Row(string name, string icon, string caption, out TallyRow row)
    {
        var node = Kit.Well(name, default,
            Kit.Icon("Icon", icon, 46, Theme.Cyan).Pin(Anchor.Left, 24),
            Kit.Text("Caption", caption, Theme.Strong.Sized(30)).Sized(380, 70).Pin(Anchor.Left, 90).Keep(out Label words),
            Kit.Text("Amount", "", Theme.Number.Sized(34)).At(AmountX, 0).Keep(out Label amount),
            Kit.Text("Cash", "", Theme.Cash.Sized(38)).Pin(Anchor.Right, -26).Keep(out Label cash));
        row = new TallyRow(node, words, amount, cash);
        return node;
    }

    /// <summary>
    /// The number starts at 0 because the tally counts it up, and tabular digits keep it from
    /// jittering meanwhile. The 2X ribbon matches the doubling in Earn, so the figure counted to
    /// already includes it.
    /// </summary>
    static Node Total(GameOver results)
    {
        // The with expression makes a changed copy, so other users of Looks.Card keep their look.
        var gold = Looks.Card with
        {
            Fill = Gradient.Across(Color.Hex(0x7A4A10, 0.9f), Color.Hex(0x3A2A2A, 0.9f), Color.Hex(0x1A1E40, 0.9f)),
            Stroke = new(Theme.Amber, Theme.Orange),
            StrokeWidth = 3,
            Glow = new(Theme.Amber.WithAlpha(0.35f), 9),
            InnerShadow = new(Theme.Amber.WithAlpha(0.3f), 14),
        };
        return Kit.Surface("TotalCash", gold, (RowWidth, 164),
                Kit.Picture("Pile", "items/cash_pile", 156, 156).Pin(Anchor.Left, 18),
                Kit.Text("Caption", "YOU EARNED", Theme.Heading.Sized(36)).Pin(Anchor.Left, 190, 28),
                Kit.Ribbon("CashTwoXcashDoubler", "2X CASH", Theme.Green, 230, 46).Pin(Anchor.Left, 186, -30),
                Kit.Text("TotalScore_Text", "0", Theme.Triumph with { Size = 104, Tabular = true }).Sized(356, 120).OneLine()
                    .Pin(Anchor.Right, -32).Keep(out results.totalScore_Text))
            .Pin(Anchor.Bottom, TallyWidth, 32).Keep(out results.totalCash_Transform);
    }

    /// <summary>
    /// Order matters: the blocker comes after the small button and before the popup, so it dims the
    /// one and not the other. The glare starts at -275, clear of a button that reaches 200 to each
    /// side, and is slid to 275. The popup and its modal share one closing action, which also
    /// reports the lack of interest.
    /// </summary>
    static Node Offers(GameOver results) =>
        Kit.Group("Offers",
            Kit.Group("SmallOffer",
                Kit.Button("ThousandCash_Small_Button", "+1000 CASH", results.WatchVideoAddThousandCashAction, ButtonLook.Video)
                    .Sized(400, 96).Pin(Anchor.BottomLeft, 60, 46)
                    .With(Kit.Group("GlareMask", Glare(-275).Keep(out results.white_GlareEffect_WatchVideoThousandCash))
                        .Masked(new Shape { Radius = 12, Slant = Theme.Slant })))
                .At(0, GameOver.SmallOfferParkedY).Keep(out results.watchVideoandEarnThousandCash_Small_Button),
            Kit.Blocker("BgBlocker").Keep(out results.bgBloacker_Image),
            Kit.Popup("WatchVideoCashPopup", size: (940, 680), parkedAt: (GameOver.OfferParkedX, 0),
                Kit.CloseButton("Close_Button", results.CloseWatchandEarnPopupAction),
                Kit.Title("Header", "Watch Video & Earn additional 1000 Cash").Sized(660, 130).At(Anchor.Top, 0, -104),
                new Node("Prize",
                    Kit.Rays("Rays", 440),
                    Kit.Picture("Pile", "items/cash_pile", 240, 240).At(0, -60).Keep(out results.watchVideoEarnThousandCash))
                    .At(0, 0),
                Amount("YouEarned", "YOU EARNED", Theme.Number.Sized(52), out results.thousandCash_YouEarned_Text).At(-300, 0),
                Amount("WillGet", "YOU WILL GET", Theme.Triumph.Sized(68), out results.thousandCash_WillGet_Text).At(300, 0),
                Kit.Button("ThousandCash_Button", "WATCH VIDEO", results.WatchVideoAddThousandCashAction, ButtonLook.Video)
                    .Sized(500, 104).At(Anchor.Bottom, 0, 104).Keep(out Button watch))
            .Keep(out results.watchVideoCashPopup_Transform)
            .With(new Modal(results.CloseWatchandEarnPopupAction) { MainAction = watch }).Keep(out results.offerModal));

    static Node Amount(string name, string caption, TextStyle style, out Label amount) =>
        new(name, Kit.Caption("Caption", caption).At(0, 44), Kit.Text("Text", "", style).At(0, -16).Keep(out amount));
}
