/*
 * Lays out the whole results screen as one tree of nodes and hands the parts that change to
 * GameOver through out arguments. Build runs first and leaves the panel hidden; GameOver.Open
 * shows it, adds a Badge for the verdict and starts the tally. Most moving parts are built at an
 * offset that GameOver later slides to 0, so a change of size here may call for a change of offset
 * too. Mode, mission and bonus are read while building, and must be settled before it.
 */
namespace Velkor.Game;

/// <summary>The results: the verdict, score and experience on the left, the cash on the right, and the ways on below.</summary>
static partial class ResultsLayout
{
    /// <summary>
    /// The experience bar reaches 620 / 2 = 310 from its middle and the glare 55 from its own, so a
    /// glare at -420 is fully outside the mask. The second is the height to which Open lowers the
    /// badge, from 236, when a won chase hides the score.
    /// </summary>
    public const float GlareTravel = 420, VerdictYWithoutScore = 150;

    /// <summary>
    /// The left column spans -870 to -110, and the tally, 920 wide around 440, starts at -20, which
    /// leaves 90 between them.
    /// </summary>
    const float LeftX = -490, LeftWidth = 760;

    /// <summary>
    /// GameOver is attached to the canvas node last, when its fields are filled, and Open looks up
    /// the Canvas on that same node. The score sits lower in a mission: the status text reaches
    /// down to about -73, and a score at -116 would put its caption at -54, inside that text. The
    /// offers come last so that they lie over the buttons.
    /// </summary>
    public static Node Build(GameOver results) =>
        Kit.Canvas("GameOver_FX_Canvas", RaceScreens.ResultsOrder,
            Kit.Backdrop("GameOver",
                Kit.Group("Panel",
                    new Node("Verdict").At(LeftX, 236).Keep(out results.badgeHolder)
                        .With(Kit.Text("MissionStatus", "", Theme.Body.Sized(28)).Sized(LeftWidth, 70).At(0, -274)
                            .Keep(out results.challengeModeMissionStatus_Text)),
                    Score(results).At(LeftX, GameOver.HasMission ? -164 : -116),
                    Experience(results).At(LeftX, -328),
                    Tally(results).At(440, 22)).Keep(out results.gameOverPanel_Transform),
                Header(results),
                Buttons(results),
                new Node("HighScoreRibbonParticlesReference").At(Anchor.Top, 0, 20)
                    .Keep(out results.highScoreRibbonParticlesReference_GO),
                HomeHint(results),
                Offers(results)).Hidden().Keep(out results.gameOver_Panel)).With(results);

    /// <summary>
    /// Made by Open when the outcome is known, not by Build. A verdict without an icon counts as a
    /// win, so the trophy, the larger praise and the particles go together; a loss passes null in
    /// place of the particles.
    /// </summary>
    public static Node Badge(Verdict verdict) =>
        new("Badge",
            Kit.Glow("Glow", 760, verdict.Color.WithAlpha(0.4f)),
            Kit.Rays("Rays", 600),
            verdict.Icon is null
                ? Kit.Picture("Trophy", "items/trophy", 290, 290)
                : Kit.Surface("Emblem", Looks.RoundKey, (210, 210), Kit.Icon("Icon", verdict.Icon, 126).At(0, 3))
                    .Tinted(verdict.Color),
            Kit.Text("Words", verdict.Words, (verdict.IsWin ? Theme.Triumph : Theme.Display).Sized(104))
                .Sized(LeftWidth + 60, 120).OneLine().At(0, -184),
            verdict.IsWin ? Kit.Particles("Confetti", Celebrations.ConfettiBurst, playsOnEnable: true) : null,
            verdict.IsWin ? Kit.Particles("Glints", Celebrations.Twinkle, playsOnEnable: true).Sized(380, 280) : null);

    /// <summary>
    /// The wallet needs 340 + 60 = 400 units to leave the screen, so it waits at 500. The bonus
    /// ribbon is hidden by its mask, 130 high, until the tally slides it down and back, which it
    /// skips at 0 per cent.
    /// </summary>
    static Node Header(GameOver results) =>
        Kit.Group("Header",
            Kit.Heading("Mode", RaceTitles.Mode.Name).Pin(Anchor.TopLeft, 60, -32),
            RaceTitles.LocationLine().Pin(Anchor.TopLeft, 60, -84),
            Kit.Group("TotalCashPanel",
                Kit.Plate("Wallet", (340, 76), Kit.Cash("Cash", textSize: 40).Keep(out results.totalCash_Text))
                    .Pin(Anchor.TopRight, -60, -36)).At(500, 0).Keep(out results.totalCashPanel),
            new Node("BonusMask",
                Kit.Ribbon("LocationBonus_Panel", $"Bonus Cash : {GameOver.BonusPercent}%", Theme.Green, 500, 68)
                    .At(0, GameOver.BonusParkedY).Keep(out results.locationBonus_Panel))
                .Sized(560, 130).At(Anchor.Top, 250, -74).Masked());

    /// <summary>
    /// The old high score and the new-record ribbon take almost the same place, at -78 and -80, so
    /// both start hidden and only one can show without overlap. Hiding yourScore_GO hides them too.
    /// </summary>
    static Node Score(GameOver results) =>
        new Node("YourScore",
            Kit.Caption("Caption", "YOUR SCORE").At(0, 62),
            Kit.Text("YourScore_Text", "", Theme.Triumph.Sized(88)).Keep(out results.yourScore_Text),
            Kit.Row("PreviousHighscore", 14,
                Kit.Icon("Icon", "crown", 32, Theme.Muted),
                Kit.Caption("Caption", "HIGH SCORE"),
                Kit.Text("Text", "", Theme.Number.Sized(32)).Keep(out results.previousHighScore_Text))
                .At(0, -78).Hidden().Keep(out results.previousHighscore_GO),
            Kit.Ribbon("NewHighScore", "NEW HIGH SCORE!", Theme.Red, 440, 56).At(0, -80).Hidden()
                .With(Kit.Picture("Star", "items/star", 76, 76).At(Anchor.Left, -10).Keep(out results.highestScoreStarRotate))
                .Keep(out results.newHighScore_Transform),
            Kit.Particles("HighScore_Particles", Celebrations.Sparks).Keep(out results.highScore_Particles))
        .Keep(out results.yourScore_GO);

    /// <summary>
    /// The bar takes the right 620 of 724 units, which leaves 104 for the level badge of 88 and a
    /// gap of 16.
    /// </summary>
    static Node Experience(GameOver results) =>
        new Node("Experience",
            Kit.Caption("Caption", "EXPERIENCE").Pin(Anchor.TopLeft, 112, -4),
            Kit.Text("Points", "", Theme.Number.Sized(28)).Pin(Anchor.TopRight, -4, 0).Keep(out results.maximumLevelScore_Text),
            Kit.ProgressBar("Slider", 620, color: Theme.Cyan, height: 32).Pin(Anchor.BottomRight, 0, 8)
                .With(Kit.Group("GlareMask", Glare(-GlareTravel).Keep(out results.experienceLevelGlare_Transform)).Masked(),
                    Kit.Particles("Glints", Celebrations.Twinkle).Stretch().Keep(out results.expSliderParticlesHandler))
                .Keep(out results.experienceSlider),
            Kit.Surface("Level", Looks.RoundKey, (88, 88),
                Kit.Number("Text").Keep(out results.experienceCurrentLevel_Text),
                Kit.Particles("LevelUp", Celebrations.Sparks).Keep(out results.nextExpLevelScore_Particles))
                .Tinted(Theme.Blue).Pin(Anchor.Left)).Sized(724, 88);

    static Node Glare(float x) => Kit.Surface("Glare", Looks.Line, (110, 100)).Faded(0.25f).At(x, 0);

    /// <summary>
    /// The row waits 200 units down, more than its 46 + 96 = 142, until TotalCash06 raises it and
    /// opens rowKeys. Next stays hidden until PutFirst offers it.
    /// </summary>
    static Node Buttons(GameOver results) =>
        Kit.Group("BottomPanel",
            Kit.Row(14,
                Button("Home_Button", "HOME", results.HomePageButton_Action, "home", 260).Keep(out results.homeButton),
                Button("Garage_Button", "GARAGE", GameOver.GarageButton, "garage", 300),
                Button("Replay_Button", "REPLAY", results.ReplayButtonAction, "restart", 336, ButtonLook.Primary)
                    .Keep(out results.replay_Button),
                Button("Next_Button", ThisRace.Mode == GameModeIndex.Chase ? "NEXT CHASE" : "NEXT", GameOver.NextChallengeMission,
                    "next", 400).Hidden().Keep(out results.nextChallengeMission_Button))
            .Pin(Anchor.BottomRight, -60, 46)).At(0, -200).Keep(out results.bottomPanel)
        .With(new Modal()).Keep(out results.rowKeys);

    static Node Button(string name, string text, Action clicked, string icon, float width, ButtonLook look = default) =>
        Kit.Button(name, text, clicked, look, icon).Audible().Sized(width, 96);

    /// <summary>
    /// The highlight has the size of the Home button, 260 by 96, and ShowHomeHint moves it there;
    /// change both together. Skip runs two actions: the first ends this guide, as Home does too,
    /// and the second also saves that the player skipped.
    /// </summary>
    static Node HomeHint(GameOver results) =>
        Kit.Group("OnBoardingInstructionHighLight",
            new Node("HighLight", RaceTipsLayout.Frame().Stretch(-12), RaceTipsLayout.Hand().At(110, -30)).Sized(260, 96)
                .Keep(out results.onBoardingInstructionHighLight_Transform),
            Kit.Button("Skip_Button", "SKIP", results.SkipButtonActionInGameOver).OnClick(GameOver.SkipButtonAction)
                .Sized(170, 64).Pin(Anchor.BottomLeft, 60, 62))
        .Hidden().Keep(out results.onBoardingInstructionHighLight_GO);
}
