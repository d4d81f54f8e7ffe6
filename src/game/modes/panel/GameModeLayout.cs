/*
 * Builds the node tree of the mode panel and hands its parts to the components that drive them.
 * Build makes one card for each row of the modes table, then the title and the clouds, and
 * attaches the GameMode last, when its fields are filled. Card does the same for a ModeCard and,
 * for some modes, creates the WayChoice whose tabs hang below. The trays under a card are drawers
 * inside masked slots, parked out of view until ModeCard or WayChoice shows them.
 */
namespace Velkor.Game;

static class GameModeLayout
{
    /// <summary>
    /// From one card's centre to the next, which leaves a gap of 36 between cards 300 wide.
    /// GameMode passes it on when it scrolls the strip.
    /// </summary>
    internal const float Pitch = 336;
    const float CardWidth = 300, CardHeight = 520, Margin = 70;
    const float TrayWidth = 440, TabWidth = 190, TrayY = -346, SlideSeconds = 0.4f;

    static readonly Shape outline = new() { Radius = 16 };

    // From left to right.
#pragma warning disable format
    static readonly (int Mode, string Name, string Title, string Rule)[] modes =
    [
        (GameModeIndex.Challenge,   "Challenge",   "CHALLENGES",  ""),
        (GameModeIndex.CareerRace,  "CareerRace",  "CAREER RACE", AfterChallenges(3)),
        (GameModeIndex.Multiplayer, "Multiplayer", "MULTIPLAYER", AfterRaces(5)),
        (GameModeIndex.Endless,     "Endless",     "ENDLESS",     ""),
        (GameModeIndex.Chase,       "Chase",       "CHASE",       AfterChallenges(10)),
        (GameModeIndex.TimeTrial,   "TimeTrial",   "TIME TRIAL",  AfterRaces(10)),
        (GameModeIndex.FreeRide,    "FreeRide",    "FREE RIDE",   ""),
    ];
#pragma warning restore format

    /// <summary>
    /// The strip comes to 140 + 300 + 336 * 6 + 70 = 2526 units. The last card's centre is at 2236
    /// and its tray reaches 220 further, to 2456, which leaves the margin of 70.
    /// </summary>
    public static Node Build(GameMode panel)
    {
        // The last card's trays are wider than it is, and keep the margin from the screen's edge too.
        var strip = new Node("Strip", [.. Enumerable.Range(0, modes.Length).Select(place => Card(panel, place))])
            .Sized(Margin * 2 + CardWidth + Pitch * (modes.Length - 1) + (TrayWidth - CardWidth) / 2, 0);
        // Filled before the Clouds group below takes the array as its children. The index also
        // sets the side a cloud comes from, so reordering them swaps sides.
        panel.clouds = [Cloud(0, 380, 1040), Cloud(1, 1520, 1090), Cloud(2, 430, 40), Cloud(3, 1580, 110)];
        return Kit.Group("GameModeUI",
            Kit.Group("GameModePanel",
                Kit.Scroll("Modes", (Canvas.Stage.X, 820), ScrollAxis.Horizontal, strip, centresShortContent: true)
                    .Across(Anchor.Center, 55, 820).Keep(out panel.gameModeSelection_ScrollRect),
                Kit.Title("Title", "SELECT GAME MODE").Pin(Anchor.TopLeft, Margin, -134))
                .Parked(GameMode.PanelParkedX, 0).Keep(out panel.gameModePanel_Transform),
            Kit.Group("Clouds", panel.clouds)).With(panel);
    }

    // The blanks leave room for the banner's padlock.
    static string AfterChallenges(int count) => $"       COMPLETE {count} CHALLENGES \n       TO UNLOCK";

    /// <summary>
    /// The counts repeat the thresholds in CheckForGameModeUnlocks, such as 5 races for multiplayer
    /// and 10 for time trial. A change there has to be made in the table too.
    /// </summary>
    static string AfterRaces(int count) => $"    COMPLETE {count} CAREER \n    RACES TO UNLOCK";

    /// <summary>
    /// The place is the position in the strip, while the mode is the index into panel.cards, and
    /// the two orders differ. Place 1 is the career race, centred at 70 + 150 + 336 = 556. The
    /// ModeCard is attached last because its Awake uses the padlock, the picture and the banner's
    /// text.
    /// </summary>
    static Node Card(GameMode panel, int place)
    {
        var (mode, name, title, rule) = modes[place];
        var card = panel.cards[mode] = new ModeCard(mode);
        // The range test needs Endless, Chase, TimeTrial and FreeRide to keep neighbouring numbers
        // in GameModeIndex. A mode numbered in between would get the traffic tabs as well.
        if (mode is >= GameModeIndex.Endless and <= GameModeIndex.FreeRide) card.ways = new WayChoice(mode);

        var face = Kit.Card($"{name}_Button", (CardWidth, CardHeight),
            Kit.Surface("Picture", new Cropped(Picture.Named(GameModeIndex.PictureOf(mode)), outline), default).Stretch(2)
                .Keep(out card.picture),
            Kit.Heading("Title", title).Sized(CardWidth - 36, 46).OneLine().At(Anchor.Bottom, 0, 42),
            new Node("Lock",
                Kit.Icon("Icon", "lock", 104).At(0, 20),
                Kit.Text("Status", "LOCKED", Theme.Heading.Sized(30)).At(0, -58))
                .Keep(out card.padlock),
            Kit.Highlight("Stroke").Faded(0).Keep(out card.selectionStroke_Image));
        return new Node(name,
            face.OnClick(() => panel.Tap(mode)).Keep(out card.face),
            Slot("LockStatus", TrayY, 104, LockBanner(card, rule), parkedY: -150).Keep(out card.lockBanner),
            card.ways is null ? null : Ways(card.ways)).At(Anchor.Left, Margin + CardWidth / 2 + Pitch * place).With(card);
    }

    /// <summary>
    /// The label is kept because Endless and FreeRide have no rule in the table: ShowCountdown
    /// writes their remaining time into it.
    /// </summary>
    static Node LockBanner(ModeCard card, string rule) =>
        Kit.Plate("Banner", (TrayWidth, 88),
            Kit.Icon("Icon", "lock", 36, Theme.Amber).Pin(Anchor.Left, 22),
            Kit.Text("Text", rule, Theme.Strong.Sized(24)).At(4, 0).Keep(out card.lockBanner_Text));

    /// <summary>
    /// The selector and the notice are separate drawers, so that the notice can stay down once the
    /// player's level allows two-way traffic.
    /// </summary>
    static Node Ways(WayChoice ways) =>
        new("Ways",
            Slot("Selector", TrayY + 12, 84, parkedY: -130, content: Kit.Row(0,
                Kit.Tab("OneWay_Button", "ONE WAY", ways.OneWayButtonAction).Sized(TabWidth, 64).Keep(out ways.oneWay_Button),
                Kit.Tab("TwoWay_Button", "TWO WAY", ways.TwoWayButtonAction).Sized(TabWidth, 64).Keep(out ways.twoWay_Button)))
                .Keep(out ways.selector),
            // Under the tab that it is about.
            Slot("TwoWayNotification", TrayY - 46, 34, parkedY: -35, content:
                Kit.Text("Text", $"Requires xp Level {State.needExpLevelToUnlockTwoWay}", Theme.Small.Sized(22))
                    .Tinted(Theme.Amber).At(TabWidth / 2, 0))
                .Keep(out ways.twoWayNotification));

    /// <summary>An opening under a card, into which something slides from below.</summary>
    static Node Slot(string name, float y, float height, Node content, float parkedY) =>
        new Node(name, Kit.Group("Drawer", content).Parked(0, parkedY, SlideSeconds)).Sized(TrayWidth + 20, height).At(0, y)
            .Masked();

    /// <summary>
    /// Home is where the cloud rests on screen and At is its offset from there. It starts 2000 to
    /// the left when the index is even and to the right when odd, as in SlideClouds, so sliding to
    /// 0 brings it home.
    /// </summary>
    static Node Cloud(int index, float x, float y) =>
        Kit.Picture($"Cloud{index}", "map/cloud", 1300, 560).Home(x, y).At(GameMode.CloudParkedX * (index % 2 == 0 ? -1 : 1), 0);
}
