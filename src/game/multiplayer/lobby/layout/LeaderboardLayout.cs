/*
 * Builds the two leaderboard popups, this week's and past weeks'. Build makes a LeaderboardPanel
 * for each and stores it on the lobby, then Week lays out the popup while Leader and Row write
 * their nodes into that panel. The name and points labels start without text, to be filled later
 * through the panel.
 */
namespace Velkor.Game;

static class LeaderboardLayout
{
    /// <summary>
    /// In the popup's 1520 the leader card, 420 wide and centred on -490, covers -700 to -280; the
    /// rows, centred on 240, cover -210 to 690. Widening either eats into the 70 between them.
    /// </summary>
    const float LeaderX = -490, TableX = 240, RowWidth = 900, RowHeight = 60;

    /// <summary>
    /// Arguments are evaluated left to right, so each new panel is on the lobby before later
    /// arguments run. The congratulations node relies on this, as it is kept inside earlierWeek.
    /// </summary>
    public static Node[] Build(Multiplayer_UI lobby) =>
    [
        Week("ThisWeek", "THIS WEEK", "LEADER", lobby, lobby.thisWeek = new(),
            Kit.Well("TimeLeft", (420, 104),
                Kit.Caption("Caption", "WEEK ENDS IN").At(0, 26),
                Kit.Number("Value").At(0, -18).Keep(out lobby.weekTimer_Text))),
        Week("PreviousWeeks", "PAST WEEKS", "WINNER", lobby, lobby.earlierWeek = new(),
            Kit.Heading("Week").Stepping("WeekPager", 175, Multiplayer_UI.StepWeek, out lobby.weekPager, arrows: true, size: 72),
            Kit.Group("Congratulations",
                    Kit.Ribbon("Words", "CONGRATULATIONS!", Theme.Green, 460, 64).At(LeaderX, -215),
                    Kit.Particles("Rain", Celebrations.ConfettiRain, playsOnEnable: true).Sized(1400, 0).At(Anchor.Top),
                    Kit.Particles("Twinkle", Celebrations.Twinkle, playsOnEnable: true).Sized(380, 420).At(LeaderX, 150))
                .Hidden().Keep(out lobby.earlierWeek.congratulations)),
    ];

    static Node Week(
        string name, string title, string leader, Multiplayer_UI lobby, LeaderboardPanel panel, Node when, Node? extra = null) =>
        Kit.Popup(name, (1520, 900), LobbyPopupsLayout.Parked,
                Kit.Group("Table",
                        Leader(leader, panel.leader).At(LeaderX, 60),
                        Kit.Column("Rows", 6, [.. panel.rows.Select(Row)]).Pin(Anchor.Top, TableX, -118))
                    .Keep(out panel.table),
                Kit.Heading("NoParticipants", "No participants").Keep(out panel.noParticipants),
                when.At(LeaderX, -340),
                extra)
            .Titled(title, lobby.ClosePopups).Modal(out panel.popup);

    /// <summary>
    /// Fills avatar, rank, name and points of the leader's Row but not its slot, which only the
    /// table's rows receive.
    /// </summary>
    static Node Leader(string caption, LeaderboardPanel.Row leader) =>
        Kit.Card("Leader", (420, 540),
            Kit.Group("Glory", Kit.Rays("Rays", 640, Theme.Amber.WithAlpha(0.45f)).At(0, 80)).Masked(Looks.Card),
            Kit.Caption("Caption", caption).At(0, 235),
            Kit.Portrait("Avatar", "avatars/0", 230, Theme.Amber).At(0, 80).Keep(out leader.avatar),
            Kit.Badge("Rank", color: Theme.Amber).Sized(64).At(105, -22).Keep(out leader.rank),
            Kit.Heading("Name").Sized(380, 54).PlayerText().At(0, -92).Keep(out leader.name),
            Kit.Text("Points", "", Theme.Cash.Sized(60)).At(0, -162).Keep(out leader.points),
            Kit.Caption("Unit", "POINTS").At(0, -212));

    /// <summary>
    /// Select passes the index, so nodes are named from Row0. Rows are 60 high with 6 between them,
    /// which starts a new one each 66.
    /// </summary>
    static Node Row(LeaderboardPanel.Row row, int index) =>
        Kit.Surface($"Row{index}", new Shape { Radius = 10, Fill = Color.White }, (RowWidth, RowHeight),
                Kit.Text("Rank", "", Theme.Number.Sized(30)).Sized(90, 40).OneLine().At(Anchor.Left, 55, 0).Keep(out row.rank),
                new Node("Avatar", Kit.Surface("Picture", null, (50, 50)).Keep(out row.avatar))
                    .Sized(50).Masked(new Shape { Radius = 10 }).At(Anchor.Left, 135, 0),
                Kit.Text("Name", "", Theme.Strong.Sized(30)).Sized(500, 40).PlayerText().Pin(Anchor.Left, 184).Keep(out row.name),
                Kit.Text("Points", "", Theme.Number.Sized(32)).Pin(Anchor.Right, -28).Keep(out row.points))
            .Keep(out row.slot);
}
