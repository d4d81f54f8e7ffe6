/*
 * Builds the lobby's popups: hosting or joining a private room, the choice of floor, the notice of
 * missing cash and three pages of rules. Each starts parked off to the side and is handed to the
 * lobby as a MenuPopup, directly or inside a RulesPopup, to be opened from there. Buttons call
 * back into the lobby, except the OK of a rules page, which goes to its own RulesPopup.
 */
namespace Velkor.Game;

static class LobbyPopupsLayout
{
    /// <summary>
    /// Shared with the leaderboard's popups. Even the widest one here, at 1720, has its left edge
    /// at 3000 - 860 = 2140 from the centre.
    /// </summary>
    public static readonly (float X, float Y) Parked = (3000, 0);

    public static Node[] Build(Multiplayer_UI lobby) =>
    [
        HostOrJoin(lobby),
        Tiles(lobby),
        NoCash(lobby),
        Rules("GlobalRules", "GLOBAL RACE", (1720, 900), out lobby.globalRules),
        Rules("PrivateRules", "PRIVATE RACE", (1620, 560), out lobby.privateRules),
        Rules("LeaderboardRules", "LEADERBOARD", (1480, 560), out lobby.leaderboardRules),
    ];

    /// <summary>
    /// The three pages share the popup's space. Only the choice starts visible, since Page hides
    /// what it builds, so whoever shows one page through its kept field must hide the one before
    /// it.
    /// </summary>
    static Node HostOrJoin(Multiplayer_UI lobby) =>
        Kit.Popup("JoinHostPopup", (1000, 560), Parked, Kit.Group("Pages",
                Kit.Row("Choice", 40,
                        Choice("Host", "HOST", "crown", "Open a room and\nshare its code", lobby.PrivateRaceHostButtonAction),
                        Choice("Join", "JOIN", "key", "Enter the code of\na friend's room", lobby.PrivateRaceJoinButtonAction))
                    .At(0, -35).Keep(out lobby.choicePage),
                Page("CodeEntry", "Enter the room code", "JOIN ROOM", lobby.Private_CodeJoinButtonAction, CodeField(lobby))
                    .Keep(out lobby.codePage),
                Page("PlayerCount", "How many players?", "HOST ROOM", lobby.Private_NumberOfPlayersHostButtonAction,
                        Kit.Well("Count", (200, 130), Kit.Text("Value", "", Theme.Title.Sized(88)))
                            .Stepping("PlayerChoice", 180, lobby.StepNumberOfPlayers, out lobby.playerCount, size: 88))
                    .Keep(out lobby.playerCountPage)))
            .Titled("PRIVATE RACE", lobby.JoinHostCloseButton).Modal(out lobby.joinHostPopup);

    static Node Choice(string name, string title, string icon, string pitch, Action chosen) =>
        Kit.Card(name, (400, 350),
                Kit.Icon("Icon", icon, 110, Theme.Amber).At(0, 85),
                Kit.Title("Title", title).At(0, -20),
                Kit.Text("Pitch", pitch, Theme.Body.Sized(28)).At(0, -105))
            .OnClick(chosen).Audible();

    /// <summary>
    /// The answer is placed by the caller and stays in the middle unless moved, between the
    /// question above and the confirming button below.
    /// </summary>
    static Node Page(string name, string question, string action, Action confirmed, Node answer) =>
        Kit.Group(name,
            Kit.Heading("Question", question).At(0, 140),
            answer,
            Kit.Button("Confirm", action, confirmed, ButtonLook.Primary).Audible().Sized(400, 92).At(Anchor.Bottom, 0, 100))
                .Hidden();

    static Node CodeField(Multiplayer_UI lobby)
    {
        // Keep has to come first: the two subscriptions below reach the field through
        // lobby.roomCode_Field.
        var field = Kit.Field("RoomCodeField", 480, "Room code", limit: 12, TextAlign.Center).Keep(out lobby.roomCode_Field);
        lobby.roomCode_Field.Changed += Multiplayer_UI.UpdateThePrivateRoomCode;
        // Submitting the field does the same as pressing JOIN ROOM; the submitted text is ignored
        // here, as Changed has been passing the code on during typing.
        lobby.roomCode_Field.Submitted += _ => lobby.Private_CodeJoinButtonAction();
        return field;
    }

    /// <summary>
    /// The same index picks the picture, the highlight's place and the argument of
    /// TilesButtonClicked, so LobbyTiles.Pictures and lobby.tileHighlights both need at least
    /// RoomRules.Tiles entries. Each lambda captures its own tile.
    /// </summary>
    static Node Tiles(Multiplayer_UI lobby) =>
        Kit.Popup("TilesPopup", (1240, 360), Parked,
                Kit.Row(26, [.. Enumerable.Range(0, RoomRules.Tiles).Select(tile =>
                    new Node($"Tiles{tile}",
                            RoomLayout.Tile("Tile", tile, 160),
                            Kit.Highlight("Chosen").Keep(out lobby.tileHighlights[tile]))
                        .Sized(160).OnClick(() => lobby.TilesButtonClicked(tile)).Audible())]).At(0, -35))
            .Titled("FLOOR", lobby.ClosePopups).Modal(out lobby.tilesPopup);

    /// <summary>
    /// TellOfMissingCash writes the message and then opens this notice. Its OK runs ClosePopups,
    /// which closes any other open popup of the lobby as well.
    /// </summary>
    static Node NoCash(Multiplayer_UI lobby) =>
        Kit.Notice("NoCashPopup", (940, 500), Parked, Kit.Answer("OK", "OK", lobby.ClosePopups),
                Kit.Picture("Cash", "items/cash_pile", 170, 170).At(0, 100),
                Kit.Heading("Message").Sized(840, 60).PlayerText().At(0, -30).Keep(out lobby.noCash_Text))
            .Titled("NOT ENOUGH CASH").Modal(out lobby.noCashPopup);

    static Node Rules(string name, string title, (float, float) size, out RulesPopup rules)
    {
        // Made before the notice because the OK button is bound to this very instance. Its popup
        // and text are filled in by the chain below, well before a click can use them. With an
        // instance per page, what one page carries on to cannot leak into another.
        rules = new RulesPopup();
        return Kit.Notice(name, size, Parked, Kit.Answer("OK", "OK", rules.OkButtonAction),
                Kit.Text("Rules", "", Theme.Body.Sized(28) with { LineSpacing = 1.5f }).Stretch(60, 70, 50, 150)
                    .Aligned(TextAlign.Left).Keep(out rules.text))
            .Titled(title).Modal(out rules.popup);
    }
}
