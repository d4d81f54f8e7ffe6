/*
 * Builds the lobby's node tree. Build furnishes the terrace, then gathers the floor's cards, the
 * avatars, the rooms, the indicators and the popups under one root that carries the Multiplayer_UI
 * component. While the tree is built, Keep and other out parameters write nodes and components
 * into the lobby's fields, which is how the lobby's code reaches them later. The three cards share
 * the frame made by Card, and Stepping also serves the popups, the rooms and the leaderboard.
 */
namespace Velkor.Game;

/// <summary>
/// The lobby: its floor, with the two kinds of race and the leaderboard, and everything that slides in over it.
/// </summary>
static class LobbyLayout
{
    const float ParkedX = 7000;
    /// <summary>
    /// A pitch of 620 for cards 580 wide leaves 40 between neighbours; the three together span 2 *
    /// 620 + 580 = 1820.
    /// </summary>
    const float CardWidth = 580, CardHeight = 700, CardPitch = 620, CardY = 45, PictureHeight = 300;

    static readonly Shape shade = new() { Fill = new Gradient(Theme.Navy.WithAlpha(0), Theme.Navy.WithAlpha(0.95f)) };

    /// <summary>What is advertised is the pot of a full room of five, however large the room is.</summary>
    public static string GlobalPrize => $"{State.betAmountInGlobalRoom * RoomRules.MaxPlayers}";

    /// <summary>
    /// The lobby component is attached by the last call, after the children have been built and
    /// have filled its fields. Attaching it earlier would risk its Start or Update meeting fields
    /// that are still null.
    /// </summary>
    public static Node Build(Garage garage, Multiplayer_UI lobby)
    {
        // The stage goes onto the garage's terrace and not under the root returned below, so it
        // does not move when that root slides in from ParkedX.
        LobbyStageLayout.Furnish(garage.backdrop.multiplayer_InteriorSet_GO, lobby);
        return Kit.Group("Multiplayer",
                Kit.Group("Global_Private_Selection_Group",
                        GlobalCard(lobby).At(-CardPitch, CardY),
                        PrivateCard(lobby).At(0, CardY),
                        LeaderboardCard(lobby).At(CardPitch, CardY),
                        Avatars())
                    .Keep(out lobby.global_Private_Selection_Group_GO).With(new Modal()).Keep(out lobby.floorKeys),
                RoomLayout.Global(lobby),
                RoomLayout.Private(lobby),
                IndicatorsLayout.Ping().At(Anchor.TopLeft, 125, -345),
                IndicatorsLayout.Microphone().At(Anchor.BottomLeft, 215, 235),
                Kit.Canvas("Popups", GarageScene.PopupsOrder,
                    [.. LobbyPopupsLayout.Build(lobby), .. LeaderboardLayout.Build(lobby)]))
            .At(ParkedX, 0).With(lobby);
    }

    /// <summary>Two round buttons, <paramref name="reach"/> to either side of a value.</summary>
    public static Node Stepping(
        this Node value, string name, float reach, Action<int> step, out Stepper stepper, bool arrows = false, float size = 60)
    {
        // The out variables are set while the arguments are evaluated, so both buttons exist by
        // the time the Stepper is made. Less hands the step action -1 and More hands it +1;
        // keeping within a range is left to that action and to Stepper.Offer.
        var node = new Node(name, value,
            Kit.IconButton("Less", arrows ? "chevron_left" : "minus", () => step(-1), size: size)
                .Audible().At(-reach, 0).Keep(out Button less),
            Kit.IconButton("More", arrows ? "chevron_right" : "plus", () => step(1), size: size)
                .Audible().At(reach, 0).Keep(out Button more));
        // The value must be or contain a Label: a plain text is its own, a well gives the text
        // inside it. Without one, null passes here unnoticed and fails only when Stepper.Value is
        // used.
        stepper = new Stepper(less, value.TryGetBelow<Label>()!, more);
        return node;
    }

    /// <summary>
    /// Bet and prize are written once, from State as it is during the build, and their labels are
    /// not kept. With a bet of 100 the card reads 100 and 500.
    /// </summary>
    static Node GlobalCard(Multiplayer_UI lobby) =>
        Card("GlobalRace", "GLOBAL RACE", "Take on live racers from everywhere. The winner takes the pot.",
            Scenery(LocationIndex.City, "globe"), lobby.GlobalRoomRulesButtonAction,
            Kit.Row(20,
                Fact("Bet", "BET", Kit.Cash("Value", $"{State.betAmountInGlobalRoom}", 36)),
                Fact("Prize", "PRIZE", Kit.Cash("Value", GlobalPrize, 36))).At(0, -150),
            Kit.Button("GlobalRaceButton", "RACE NOW", lobby.GlobalRaceButtonAction, ButtonLook.Primary, "flag")
                .Audible().AsCardAction(),
            Kit.Surface("Lock", Looks.Plate with { Radius = Shape.Round, Slant = 0 }, (170, 170),
                    Kit.Icon("Icon", "lock", 96, Theme.Amber))
                .At(Anchor.Top, 0, -125).Hidden().Keep(out lobby.globalLock_GO));

    /// <summary>
    /// The first entry of the bet list is shown as the lowest bet, so the list must not be empty
    /// and its smallest bet must come first.
    /// </summary>
    static Node PrivateCard(Multiplayer_UI lobby) =>
        Card("PrivateRace", "PRIVATE RACE", "Host a room for your friends, or join theirs with its code.",
            Scenery(LocationIndex.MountainDay, "users"), lobby.PrivateRoomRulesButtonAction,
            Kit.Row(20,
                Fact("Bet", "BET FROM", Kit.Cash("Value", $"{State.betAmountBucketInPrivateRoom[0]}", 36)),
                Fact("Location", "LOCATION", Kit.Text("Value", "Your pick", Theme.Strong))).At(0, -150),
            Kit.Button("PrivateRaceButton", "HOST OR JOIN", lobby.PrivateRaceButtonAction, icon: "key").Audible().AsCardAction());

    /// <summary>
    /// The two buttons sit in one group so that they can be shown or hidden together through
    /// leaderboardButtons_GO.
    /// </summary>
    static Node LeaderboardCard(Multiplayer_UI lobby) =>
        Card("Leaderboard", "LEADERBOARD", "Global races earn points. Every week has its champion.",
            Kit.Group("Prize",
                Kit.Rays("Rays", 620, Theme.Amber.WithAlpha(0.55f)).At(0, 30),
                Kit.Picture("Trophy", "items/trophy", 210, 210).At(0, 30)),
            lobby.LeaderBoardRulesButtonAction,
            Kit.Group("Buttons",
                    Kit.Button("ThisWeekButton", "THIS WEEK", Multiplayer_UI.TodayTopperButtonAction, icon: "leaderboard")
                        .Audible().Sized(500, 92).At(0, -150),
                    Kit.Button("PreviousWeeksButton", "PAST WEEKS", Multiplayer_UI.PreviousWeekWinnerAction, icon: "calendar")
                        .Audible().AsCardAction())
                .Keep(out lobby.leaderboardButtons_GO));

    /// <summary>
    /// The picture's window is 300 high and starts 10 below the card's top, so it ends 40 above the
    /// card's centre. The title, at 80, therefore lies on the shaded lower half of the picture, and
    /// has to come after the window to be drawn over it.
    /// </summary>
    static Node Card(string name, string title, string pitch, Node picture, Action showRules, params ReadOnlySpan<Node?> rest) =>
        Kit.Panel(name, (CardWidth, CardHeight),
                Kit.Group("Window", picture,
                        Kit.Surface("Shade", shade, default).Spanning(0, 0, 1, 0.5f))
                    .Sized(CardWidth - 20, PictureHeight).At(Anchor.Top, 0, -10 - PictureHeight / 2)
                    .Masked(new Shape { Radius = 14 }),
                Kit.Title("Title", title).At(0, 80),
                Kit.Text("Pitch", pitch, Theme.Body.Sized(28)).Sized(500, 84).At(0, -22),
                Kit.IconButton("RulesButton", "help", showRules, size: 64).Audible().At(Anchor.TopRight, -56, -56))
            .With(rest);

    /// <summary>
    /// The picture is 580 by 326.25, to keep 16 to 9, and the card's window of 560 by 300 crops its
    /// edges.
    /// </summary>
    static Node Scenery(int location, string icon) =>
        Kit.Group("Scenery",
            Kit.Surface("Picture", LocationPictures.Of(location), (CardWidth, CardWidth * 9 / 16)),
            HudLayout.RoundGlass("Badge", icon, 72).At(Anchor.TopLeft, 50, -48));

    /// <summary>
    /// Two facts of 240 with the row's gap of 20 make 500, the width of the card's button below.
    /// </summary>
    static Node Fact(string name, string caption, Node value) =>
        Kit.Well(name, (240, 104), Kit.Text("Caption", caption, Theme.Caption.Sized(22)).At(0, 28), value.At(0, -16));

    static Node AsCardAction(this Node button) => button.Sized(500, 92).At(Anchor.Bottom, 0, 80);

    /// <summary>
    /// The choice of avatar ends in AvatarLogoButtonClicked, which tells the account of it, or does
    /// nothing while qxid is 0.
    /// </summary>
    static Node Avatars() =>
        Kit.Plate("Avatars", (1560, 120),
                Kit.Caption("Caption", "YOUR\nAVATAR").At(Anchor.Left, 115, 0),
                AvatarGrid.Build("Row", 90, columns: RoomRules.Avatars, Multiplayer_UI.AvatarLogoButtonClicked).At(85, 0))
            .At(Anchor.BottomRight, -825, FlowLayout.ButtonsY);
}
