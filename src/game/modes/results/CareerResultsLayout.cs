/*
 * Builds the node tree of the result screen for races with racers. Build makes the
 * CareerRaceModeUIGameOver first and passes it to the helpers, which keep in its fields the nodes
 * that it will fill, show or animate. The panel waits hidden to one side until the component's
 * Open slides it in. The emblem is the exception: Build leaves an empty holder, and ShowEmblem
 * calls Emblem once the place is known.
 */
namespace Velkor.Game;

/// <summary>The player's prize on the left, the table of places on the right, and the ways on below.</summary>
static partial class CareerResultsLayout
{
    /// <summary>
    /// ParkedX is where the panel waits before Open slides it to 0. LeftX is the shared column of
    /// the emblem, the earnings and the best-time plates.
    /// </summary>
    const float ParkedX = 2000, LeftX = -660;

    /// <summary>
    /// By place, the winner first. Emblem compares with its length, so places from the fourth on
    /// get a flag badge instead.
    /// </summary>
    static readonly string[] prizes = ["trophy", "medal_silver", "medal_bronze"];
    /// <summary>
    /// By place. Its length also sets how many rows the table builds, and Emblem indexes it, so a
    /// place above 5 would throw.
    /// </summary>
    static readonly string[] places = ["1ST", "2ND", "3RD", "4TH", "5TH", "6TH"];

    /// <summary>A free ride has no end, and gets this screen only to be rid of the usual one.</summary>
    public static Node? Build(Canvas gameplay)
    {
        // In a free ride the component's Start still destroys the usual panel, while Update opens
        // this one only when there are racers. Other modes without racers get null, which the
        // caller must expect.
        if (!ThisRace.HasRacers && ThisRace.Mode != GameModeIndex.FreeRide) return null;
        // Open switches this gameplay canvas off when the result takes over.
        var screen = new CareerRaceModeUIGameOver { gameplay_Canvas = gameplay };
        // The component sits on the outer group, not on the hidden panel that it activates. The
        // group has to be placed below a Canvas, because Open looks for one above it and enables
        // it.
        return Kit.Group("CareerRace_GameOver",
            Kit.Group("Panel",
                Kit.Blocker("Veil", 0.8f),
                Kit.Title("Title").Pin(Anchor.TopLeft, 60, -30).Keep(out screen.gameModeTitle_Text),
                RaceTitles.LocationLine().Pin(Anchor.TopLeft, 60, -104),
                Kit.Plate("Wallet", (340, 76), Kit.Cash("Cash", textSize: 40).Keep(out screen.yourCash_Text))
                    .Pin(Anchor.TopRight, -60, -36),
                new Node("Emblem").At(LeftX, 150).Keep(out screen.emblemHolder),
                Kit.Panel("Earned", (480, 160),
                    Kit.Caption("Caption", "YOU EARNED").At(0, 46),
                    Kit.Cash("Cash", ResultRow.Dash, 68).At(0, -20).Keep(out screen.earnedInThisRace_Text)).At(LeftX, -270),
                Table(screen).Pin(Anchor.Right, -60, 10).Keep(out screen.table),
                Buttons(screen).Pin(Anchor.BottomRight, -60, 46),
                Stamps(screen),
                Trophy(screen).Hidden().Keep(out screen.trophy_GO),
                new Node("HighScoreRibbonParticlesReference").At(Anchor.Top, 0, 20)
                    .Keep(out screen.highScoreRibbonParticlesReference_GO))
                .At(ParkedX, 0).Hidden().Keep(out screen.gameover_RectTransform)
                .With(new Modal(whileActive: true)).Keep(out screen.rowKeys)).With(screen);
    }

    /// <param name="place">Null for a player who did not finish.</param>
    public static Node Emblem(int? place)
    {
        // A null place equals nothing and is not less than anything, so it falls through to the
        // blue flag badge with no caption. Place 0 gets the trophy, amber, rays and confetti;
        // place 1 the silver medal and "2ND"; place 3 the flag and "4TH".
        bool isWin = place == 0;
        var color = isWin ? Theme.Amber : Theme.Blue;
        return new("Prize",
            Kit.Glow("Glow", 620, color.WithAlpha(0.4f)),
            isWin ? Kit.Rays("Rays", 520) : null,
            place < prizes.Length
                ? Kit.Picture("Picture", $"items/{prizes[place.Value]}", 300, 300)
                : Kit.Surface("Badge", Looks.RoundKey, (210, 210), Kit.Icon("Icon", "flag", 126)).Tinted(color),
            Kit.Text("Place", place is { } known ? places[known] : "", isWin ? Theme.Triumph : Theme.Display).At(0, -230),
            isWin ? Kit.Particles("Confetti", Celebrations.ConfettiBurst, playsOnEnable: true) : null);
    }

    /// <summary>
    /// The button widths add up to 1200, which leaves 60 for the gaps within the table's width of
    /// 1260. NEXT starts hidden and is kept twice, as a node to show and as a button.
    /// </summary>
    static Node Buttons(CareerRaceModeUIGameOver screen) =>
        Kit.Row(14,
            Button("Home_Button", "HOME", CareerRaceModeUIGameOver.HomePageButton_Action, "home", 260),
            Button("Garage_Button", "GARAGE", CareerRaceModeUIGameOver.GarageButtonAction, "garage", 300),
            Button("Restart_Button", ThisRace.IsMultiplayer ? "REMATCH" : "RESTART",
                CareerRaceModeUIGameOver.RestartButtonAction, "restart", 340).Keep(out screen.reload_Button),
            Button("Next_Button", "NEXT", CareerRaceModeUIGameOver.NextCareerModeButtonAction, "next", 300)
                .Change<Button>(next => next.ShowMain(true)).Hidden().Keep(out screen.nextButtonCareerRaceMode_GO)
                .Keep(out screen.nextButton));

    /// <summary>
    /// Wraps the action in UnlessLoading, so a new way out should be made here to be guarded like
    /// the others.
    /// </summary>
    static Node Button(string name, string text, Action leave, string icon, float width) =>
        Kit.Button(name, text, CareerRaceModeUIGameOver.UnlessLoading(leave), icon: icon).Audible().Sized(width, 96);

    /// <summary>
    /// All three start hidden. The final stamp is built at three times its size, so activating it
    /// alone would show it that large. The two best-time plates lie on the same spot, so only one
    /// can be read at a time.
    /// </summary>
    static Node Stamps(CareerRaceModeUIGameOver screen) =>
        Kit.Group("Stamps",
            Kit.Ribbon("CareerRaceFinalStamp", "CAREER COMPLETED!", Theme.Red, 640).At(Anchor.Top, 170, -84).Turned(0, 0, 3)
                .Scaled(3)
                .With(Kit.Particles("Sparks", Celebrations.Sparks, playsOnEnable: true)).Hidden()
                .Keep(out screen.careerRaceFinalStamp_GO),
            BestTime("MultiplayerTimer_Stamp", "NEW BEST TIME", Theme.Amber, out screen.multiplayerBestTimerInGameOver_Text)
                .Keep(out screen.multiplayerTimer_Stamp_GO),
            BestTime("PreviousMultiplayerTimer_Stamp", "BEST TIME", Theme.Muted,
                out screen.multiplayerPreviousBestTimerInGameOver_Text)
                .Keep(out screen.previousMultiplayerTimer_Stamp_GO));

    // The caption stands over the time, as on the earnings above: side by side they would not fit.
    static Node BestTime(string name, string caption, Color color, out Label time) =>
        Kit.Plate(name, (480, 100),
            Kit.Text("Caption", caption, Theme.Caption.Colored(color)).At(0, 26),
            Kit.Number("Time").At(0, -14).Keep(out time)).At(Anchor.Bottom, LeftX, 94).Hidden();

    /// <summary>
    /// Build hides it at once. The name is blank until trophyName_Text is written, and the cash
    /// particles start when the node is activated, so the name should be set first.
    /// </summary>
    static Node Trophy(CareerRaceModeUIGameOver screen) =>
        Kit.Surface("Trophy", Looks.Popup, (620, 620),
            Kit.Rays("Rays", 600).At(0, 40),
            Kit.Picture("Cup", "items/trophy", 400, 400).At(0, 40),
            Kit.PopupTitle("WINNER", width: 440),
            Kit.Text("Name", "", Theme.Triumph.Sized(64)).Sized(540, 80).PlayerText().At(0, -226)
                .Keep(out screen.trophyName_Text),
            Kit.Particles("Cash", Celebrations.Cash, playsOnEnable: true));
}
