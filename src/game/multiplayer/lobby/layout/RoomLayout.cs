/*
 * Builds the global and the private room from one frame. Room makes the RoomPanel with its status,
 * player slots, floor button and emoji controls; Global and Private then add what differs, such as
 * the wait timer on one side and the code, bet, ready and kick controls on the other. Handles
 * common to both rooms go into the RoomPanel, those of a single room straight into the lobby. Both
 * rooms start parked at RoomPanel.ParkedX.
 */
namespace Velkor.Game;

/// <summary>The two rooms. Their read-outs keep to the edges of the screen, and leave the middle to the cars.</summary>
static class RoomLayout
{
    const float TopRow = -215, StatusY = -168, TermsWidth = 400;

    static readonly TextStyle caption = Theme.Caption.Sized(22);

    /// <summary>
    /// Room runs before the arguments of With, so lobby.globalRoom is set by the time Location
    /// writes into it. Private depends on the same order.
    /// </summary>
    public static Node Global(Multiplayer_UI lobby) =>
        Room("GlobalRoomRace", lobby, out lobby.globalRoom, isPrivate: false).With(
            Location(lobby.globalRoom).At(Anchor.TopLeft, 200, TopRow),
            Kit.Row("WaitTimer", 20,
                    Kit.Text("Text", "", Theme.Small.Colored(Theme.Cyan)).Sized(360, 30).OneLine().Keep(out lobby.waitTimer_Text),
                    Kit.ProgressBar("Progress", 300, color: Theme.Cyan, height: 16).Keep(out lobby.waitTimer_Slider))
                .At(Anchor.Top, 0, StatusY - 24).Hidden().Keep(out lobby.waitTimer_GO),
            Terms(
                Line("Prize", "PRIZE", 42, Kit.Cash("Value", LobbyLayout.GlobalPrize, 42).Pin(Anchor.Right, -24)),
                Line("RacersOnline", "RACERS ONLINE", -42,
                    Kit.Text("Value", "", Theme.Number.Sized(38)).Pin(Anchor.Right, -24).Keep(out lobby.racersOnline_Text))));

    /// <summary>
    /// A single node can be kept twice: the ready button gives the lobby both its Button and its
    /// text. In the kick group the blocker comes first, so that the two buttons lie above it and it
    /// catches only the clicks that miss them.
    /// </summary>
    public static Node Private(Multiplayer_UI lobby) =>
        Room("PrivateRoomRace", lobby, out lobby.privateRoom, isPrivate: true).With(
            Location(lobby.privateRoom)
                .Stepping("LocationChoice", 150, lobby.StepLocation, out lobby.locationArrows, arrows: true)
                .At(Anchor.TopLeft, 200, TopRow),
            Terms(
                Line("RoomCode", "ROOM\nCODE", 42,
                    Kit.Text("Value", "", Theme.Number.Sized(40)).Sized(180, 50)
                        .PlayerText().At(10, 0).Keep(out lobby.roomCode_Text),
                    Kit.IconButton("Share", "share", Multiplayer_UI.ShareButtonAction, size: 60).Audible().At(148, 0)),
                Line("Bet", "BET", -42,
                    Kit.Text("Value", "", Theme.Cash.Sized(38))
                        .Stepping("BetChoice", 105, lobby.StepBet, out lobby.bet).At(43, 0)),
                Kit.Plate("MaximumBet", (320, 40),
                        Kit.Text("Text", "", Theme.Small.Colored(Theme.Ice)).Keep(out lobby.maximumBet_Text))
                    .At(Anchor.Bottom, 0, -28)),
            Kit.Button("ReadyButton", "READY", lobby.ReadyButtonAction, ButtonLook.Primary).Audible()
                .Sized(250, 100).At(Anchor.BottomRight, -155, FlowLayout.ButtonsY)
                .Keep(out lobby.ready_Button).Keep(out lobby.ready_Text),
            new Node("ReadyHint", Kit.Icon("Arrow", "arrow_down", 64, Theme.Amber).With(new Bob()))
                .At(Anchor.BottomRight, -90, 175).Hidden().Keep(out lobby.readyHint_GO),
            Kit.Group("KickGroup",
                    Kit.Surface("SelectionBlocker", Looks.Card, default).Stretch().Catching(),
                    Kit.Button("Kick", "KICK OUT", lobby.KickOutButtonAction, ButtonLook.Danger)
                        .Audible().Sized(210, 68).At(0, -34),
                    Kit.IconButton("Close", "close", lobby.KickCloseButtonAction, size: 52)
                        .Audible().At(Anchor.TopRight, -38, -38))
                .Hidden().Keep(out lobby.kickGroup_GO));

    static Node Room(string name, Multiplayer_UI lobby, out RoomPanel panel, bool isPrivate)
    {
        // The local is needed because C# does not let a lambda use an out parameter, and the slots
        // below are built in one.
        var room = panel = new RoomPanel();
        // Select is lazy: the cards are made when the row below spreads the sequence. Going
        // through it a second time would build new cards and overwrite room.slots, so it must be
        // used just once.
        var slots = Enumerable.Range(0, room.slots.Length).Select(slot =>
        {
            var card = Slot($"Slot{slot}", isPrivate).Keep(out room.slots[slot]);
            // Only a private room's slots react to clicks, and the slot's index tells the lobby
            // which was meant.
            return isPrivate ? card.OnClick(() => lobby.SlotButtonAction(slot)) : card;
        });
        // The floor button shows tile 0 until another picture is set through chosenTile_Image. The
        // RoomPanel is attached last, once its fields are filled.
        return Kit.Group(name,
                Kit.Plate("Status", (820, 92),
                        Kit.Text("Text", "", Theme.Heading.Sized(36)).At(0, 14).Keep(out room.status_Text),
                        Kit.ProgressBar("Countdown", 740, height: 16).At(-6, -26).Keep(out room.countdown_Slider))
                    .At(Anchor.Top, 0, StatusY),
                Kit.Row("Slots", 12, [.. slots]).Pin(Anchor.Bottom, 0, 30),
                Kit.Card("TilesButton", (104, 124),
                        Tile("Tile", 0, 76).At(0, 14).Keep(out room.chosenTile_Image),
                        Kit.Text("Caption", "FLOOR", caption with { Tracking = 0.02f }).At(0, -42))
                    .OnClick(lobby.TilesButtonAction).Audible().At(Anchor.BottomLeft, 90, 225)
                    .Keep(out room.tilesSelectionButton_GO),
                new Node("Emoji_Taunt",
                        EmojiPickerLayout.Wheel().Keep(out room.emojiGroup_GO),
                        EmojiPickerLayout.Stick(
                            room.EmojiTauntPointerDown, room.EmojiTauntPointerUp, out room.joystickBorder_Image))
                    .At(Anchor.BottomRight, -185, 300).Keep(out room.emoji_UI_GO))
            .At(RoomPanel.ParkedX, 0).With(room);
    }

    /// <summary>
    /// The index must exist in LobbyTiles.Pictures. The picture is wrapped in a node of its own,
    /// whose mask rounds its corners.
    /// </summary>
    public static Node Tile(string name, int tile, float size) =>
        new Node(name, Kit.Surface("Picture", LobbyTiles.Pictures[tile], (size, size)))
            .Sized(size).Masked(new Shape { Radius = 12 });

    /// <summary>
    /// The picture starts empty and is set through location_Image. Inside the 6 of margin the
    /// window is 300 by 158, so a little of the picture's 169 is cropped. The shade covers the
    /// lowest 28 percent, behind the name.
    /// </summary>
    static Node Location(RoomPanel room) =>
        Kit.Panel("Location", (312, 170),
            Kit.Group("Window",
                    Kit.Surface("Picture", null, (300, 169)).Keep(out room.location_Image),
                    Kit.Surface("Shade", null, default).Spanning(0, 0, 1, 0.28f).Tinted(Theme.Night.WithAlpha(0.8f)))
                .Stretch(6).Masked(new Shape { Radius = 15 }),
            Kit.Text("Name", "", Theme.Strong.Sized(28)).At(Anchor.Bottom, 0, 28).Keep(out room.location_Text));

    /// <summary>
    /// Half the width is added to the offset because At places the centre: -40 - 200 = -240 leaves
    /// 40 to the screen's edge. Two lines of 80, centred on 42 and -42, leave 4 between them for
    /// the divider.
    /// </summary>
    static Node Terms(params ReadOnlySpan<Node?> lines) =>
        Kit.Panel("Terms", (TermsWidth, 170), Kit.Divider("Divider", TermsWidth - 30)).With(lines)
            .At(Anchor.TopRight, -40 - TermsWidth / 2, TopRow);

    static Node Line(string name, string title, float y, params ReadOnlySpan<Node?> value) =>
        new Node(name, Kit.Text("Caption", title, caption).Pin(Anchor.Left, 24)).With(value).Sized(TermsWidth, 80).At(0, y);

    /// <summary>
    /// The Nobody icon lies beneath the avatar in the seat, so it is seen when the avatar is
    /// hidden.
    /// </summary>
    static Node Slot(string name, bool isPrivate)
    {
        var slot = new PlayerSlot(isPrivate);
        // The strip at the bottom holds the ready word in a private room and is a mere line in a
        // global one, where slot.ready is never set here. Cards are 180 or 156 high and strokes 32
        // or 8, so in both cases the stroke starts 139 below the card's top, just under the name:
        // 180 - 9 - 32 and 156 - 9 - 8.
        float strip = isPrivate ? 34 : 10;
        return Kit.Card(name, (252, 146 + strip),
                Kit.Highlight("Glow", Theme.Green).Faded(0).Keep(out slot.glow),
                Kit.Well("Seat", (78, 78), Kit.Icon("Nobody", "user", 48, Theme.Steel),
                        Kit.Portrait("Avatar", "avatars/0", 78).Keep(out slot.avatar))
                    .At(Anchor.TopLeft, 53, -53),
                Figure("WinPercentage", "trophy", -34).Keep(out slot.winPercentage),
                Figure("Races", "flag", -72).Keep(out slot.races),
                Kit.Text("Name", "", Theme.Strong.Sized(28)).Sized(228, 36).PlayerText()
                    .At(Anchor.Top, 0, -116).Keep(out slot.name),
                Kit.Surface("Stroke", new Shape { Radius = 6, Fill = Color.White }, (228, strip - 2),
                        isPrivate ? Kit.Text("Ready", "", Theme.Strong.Sized(22)).Keep(out slot.ready) : null)
                    .Pin(Anchor.Bottom, 0, 9).Keep(out slot.stroke),
                Kit.Surface("Vip", Looks.Tab, (62, 28), Kit.Text("Text", "VIP", Theme.Strong.Sized(22).Colored(Theme.Ink)))
                    .Tinted(Theme.Amber).At(Anchor.TopRight, -44, 2).Keep(out slot.vipBadge),
                Kit.Icon("HostCrown", "crown", 48, Theme.Amber).At(Anchor.TopLeft, 53, 6).Keep(out slot.hostCrown))
            .With(slot);
    }

    /// <summary>
    /// The y given is the row's centre, while Pin places its top edge, hence the added 17, half of
    /// the height of 34. Rows at -34 and -72 thus leave 4 between them.
    /// </summary>
    static Node Figure(string name, string icon, float y) =>
        new Node(name,
                Kit.Icon("Icon", icon, 28, Theme.Cyan).At(Anchor.Left, 14, 0),
                Kit.Text("Text", "", Theme.Number.Sized(26)).Sized(100, 34).OneLine().Pin(Anchor.Left, 36))
            .Sized(138, 34).Pin(Anchor.TopLeft, 104, y + 17);

    /// <summary>
    /// Makes the arrow bounce while the ready hint is shown. It moves the icon inside the hint's
    /// node, so the hint keeps its own place on the screen.
    /// </summary>
    sealed class Bob : Component
    {
        /// <summary>
        /// Starting from 10 again on each showing keeps the bounce the same, wherever the last one
        /// was cut off.
        /// </summary>
        protected override void OnEnable() => Node.At(0, 10).SlideYTo(0, 0.5f).Looped(Loop.Yoyo);

        /// <summary>
        /// The looped slide does not end by itself; without this, the next showing would add a
        /// second one to it.
        /// </summary>
        protected override void OnDisable() => Node.KillTweens();
    }
}
