/*
 * Builds the race's display from code and hands its live parts to GamePlayUI and GamePause through
 * out arguments, so Build has to run before either uses those fields. Five panels are parked above
 * the screen until GamePlayUI.SlidePanelsIn brings them down. Backgrounds and their changing
 * values are in separate panels and line up only because they share stage coordinates. The clocks
 * are also parked to the side, so they need a second slide before they can be seen.
 */
namespace Velkor.Game;

/// <summary>The read-outs of a race: the score on the left, the dial and the clocks on the right, and nothing between.</summary>
static partial class HudLayout
{
    /// <summary>
    /// RaceTipsLayout puts its glowing frames around these same points and sizes, so a tip follows
    /// when the dial, a ribbon or the pause button is moved here.
    /// </summary>
    public static readonly Vector2 DialCenter = new(1722, 888), ComboCenter = new(262, 826), PauseCenter = new(72, TopRow);
    public static readonly (float Width, float Height) RibbonSize = (470, 76);
    public const float DialSize = 336;

    /// <summary>
    /// The two offsets add up: a clock shows only when its panel has come down 640 and the clock
    /// itself has moved 520 to the left.
    /// </summary>
    const float PanelsParkedY = 640, ClocksParkedX = 520;
    const float TopRow = 1008, SecondRow = 932;
    /// <summary>
    /// The challenge goals and the multiplayer best time all sit at GoalY, so only one of them may
    /// be in view at a time.
    /// </summary>
    const float ClockY = 660, GoalY = 576, ClockX = 1722, ClockNumberX = 1756;

    static readonly TextStyle unit = Theme.Caption.Colored(Theme.Ice);
    static readonly TextStyle speed = Theme.Display with { Size = 112, Tabular = true, Tracking = -0.06f, OutlineWidth = 2 };

    public static IEnumerable<Node> Build(GamePlayUI hud, GamePause pause)
    {
        // GamePlayUI.Start also has these panels' pictures drawn ahead, so a panel left out of the
        // array would neither slide in nor be prepared.
        hud.panels = [LeftTop(hud, pause), Ribbons(hud), Plates(hud), Values(hud), Clocks(hud)];
        return
        [
            new Node("GamePlay_UI").With(hud).With(new RaceRecords()),
            Popups(hud),
            ChaseStrip(hud),
            .. PreviewMap(hud, pause),
            .. hud.panels.Select(panel => panel.At(0, PanelsParkedY)),
        ];
    }

    /// <summary>
    /// Makes a point of the 16:9 stage the node's anchor, so that it is at home there at an anchored (0, 0). In a
    /// <see cref="Kit.Spread"/> the point keeps to its part of the screen.
    /// </summary>
    public static Node Home(this Node node, float x, float y)
    {
        // Dividing by the stage turns the point into a fraction, so half the stage's width gives
        // 0.5. Both anchors are the same point, so the node keeps its own size, and a later At is
        // an offset from home, which is what the slides to 0 rely on.
        node.AnchorMin = node.AnchorMax = new Vector2(x, y) / Canvas.Stage;
        return node;
    }

    /// <summary>
    /// The score's plate is 400 wide around 328, so it ends at 528; its number, built in Values,
    /// ends at 498 and keeps 30 from that edge. Move one and the other has to follow.
    /// </summary>
    static Node LeftTop(GamePlayUI hud, GamePause pause) =>
        Kit.Spread("LeftTop_UI",
            RoundGlass("Pause_Button", "pause", 84).OnClick(pause.PauseButtonAction)
                .Home(PauseCenter.X, PauseCenter.Y).Keep(out pause.pauseButton),
            Kit.Plate("Score_BG", (400, 84), Kit.Text("Caption", "SCORE", Theme.Caption).Pin(Anchor.Left, 30))
                .Home(328, TopRow).Keep(out hud.scoreBG_GO),
            Kit.Plate("MultiplayerBestTime", (300, 68),
                    Kit.Text("Caption", "BEST", Theme.Caption).Pin(Anchor.Left, 30),
                    Kit.Text("Time", "", Theme.Cash.Sized(40)).Pin(Anchor.Right, -30).Keep(out hud.multiplayerBestTimeCompleted))
                .Home(ClockX, GoalY).Keep(out hud.multiplayerBestTimeCompleted_GO));

    public static Node RoundGlass(string name, string icon, float size) =>
        Kit.Surface(name, Looks.Plate with { Radius = Shape.Round, Slant = 0 }, (size, size), Kit.Icon("Icon", icon, size / 2));

    static Node Plates(GamePlayUI hud) =>
        Kit.Spread("TopRightPanel_UI",
            Dial(hud),
            Plate("Distance_BG", "road", (290, 66), Theme.Cyan).Home(1410, TopRow + 9)
                .With(Kit.Text("KM", "KM", unit).Pin(Anchor.Right, -24, -4).Keep(out hud.distanceMilesandKilometer)),
            Plate("OverTake_BG", "overtake", (220, 66), Theme.Cyan).Home(1424, SecondRow + 9).Keep(out hud.overTake_GO),
            Clock("Time_BG", "timer", ClockY, 84).Keep(out hud.timeTrialTimer_Transform),
            // A challenge slides in the one that shows its goal.
            Clock("CloseOvertakes_BG", "overtake", GoalY, 68),
            Clock("HighSpeed_BG", "speed", GoalY, 68),
            Clock("ChallengeModeDistance_BG", "flag", GoalY, 68));

    /// <summary>
    /// Numbers that grow are pivoted on the right, so that added digits spread to the left, away
    /// from the plate's edge or its unit.
    /// </summary>
    static Node Values(GamePlayUI hud) =>
        Kit.Spread("TopRight_UI_IncrementalText",
            Kit.Text("Score", "0", Theme.Cash.Sized(52)).Pivoted(Anchor.Right).Home(498, TopRow).Keep(out hud.scoreText),
            Kit.Text("SpeedText", "0", speed).Home(DialCenter.X - 3, DialCenter.Y + 8).Keep(out hud.speedText),
            Kit.Text("DistanceText", "0.0", Theme.Number.Sized(38)).Pivoted(Anchor.Right).Home(1480, TopRow + 9)
                .Keep(out hud.distanceText),
            Kit.Text("OverTake_Count", "0", Theme.Number.Sized(38)).Pivoted(Anchor.Right).Home(1506, SecondRow + 9)
                .Keep(out hud.overtakesText));

    static Node Clocks(GamePlayUI hud) =>
        Kit.Spread("TopRight_UI_Challenge_IncrementalText",
            ClockValue("Time", ClockY, 56).Keep(out hud.timeTrialTimer_Text),
            ClockValue("OverTake_UI", GoalY, 42),
            ClockValue("HighSpeed_Text", GoalY, 42),
            ClockValue("Distance_Text", GoalY, 42));

    /// <summary>
    /// The icon scales with the plate: a height of 84 gives about 47, and 66 about 37.
    /// </summary>
    static Node Plate(string name, string icon, (float Width, float Height) size, Color color) =>
        Kit.Plate(name, size, Kit.Icon("Icon", icon, size.Height * 0.56f, color).Pin(Anchor.Left, 24));

    /// <summary>
    /// A clock's number is a separate node made by ClockValue with the same parking offset. Both
    /// have to be slid to 0, as GamePlayUI.ShowReadoutsOfMode does for the timer, or a plate shows
    /// without its number.
    /// </summary>
    static Node Clock(string name, string icon, float y, float height) =>
        Plate(name, icon, (300, height), Theme.Amber).Home(ClockX, y).At(ClocksParkedX, 0);

    static Node ClockValue(string name, float y, float size) =>
        Kit.Text(name, "", Theme.Number.Sized(size)).Home(ClockNumberX, y).At(ClocksParkedX, 0);

    static Node Dial(GamePlayUI hud)
    {
        var face = Looks.Plate with
        {
            Radius = Shape.Round,
            Slant = 0,
            Fill = Gradient.Radial(Color.Hex(0x0F2A6E, 0.88f), Color.Hex(0x071543, 0.88f), Color.Hex(0x020921, 0.92f)),
        };
        var hot = new Shape
        {
            Radius = Shape.Round,
            Stroke = new(Theme.Amber, Theme.Orange),
            StrokeWidth = 3.5f,
            Glow = new(Theme.Orange.WithAlpha(0.85f), 9),
            InnerShadow = new(Theme.Orange.WithAlpha(0.4f), 16),
        };
        var pointer = new Shape { Radius = 3, Fill = Color.White, Glow = new(Color.White.WithAlpha(0.8f), 4) };
        // The arc starts with nothing lit and the heat transparent; SpeedDial drives both from its
        // first update. The needle is an empty node at the dial's centre with its tip 140 above,
        // so turning the node carries the tip round the ring. The label kept as speed_Text is the
        // unit, while the digits are speedText from Values. The divider is a child of the gear
        // label, so it disappears with it in cars with a booster.
        return Kit.Surface("Speed_BG", face, (DialSize, DialSize),
                Kit.Surface("Heat", hot, default).Stretch().Faded(0).Keep(out Image heat),
                Kit.Surface("Arc", new DialArc(0), default).Stretch(15).Keep(out Image arc),
                new Node("Needle", Kit.Surface("Tip", pointer, (7, 44)).At(0, DialSize / 2 - 28)).Keep(out Node needle),
                Kit.Text("KMH", "KPH", unit).At(0, -62).Keep(out hud.speed_Text),
                Kit.Text("Gear", "", Theme.Cash.Sized(36)).At(0, -124).Keep(out hud.gear_Text)
                    .With(Kit.Divider("Line", 130).At(0, 32)))
            .Home(DialCenter.X, DialCenter.Y).With(new SpeedDial(arc, needle, heat));
    }

    /// <summary>
    /// The high speed ribbon sits 88 above the combo; both are 76 tall, which leaves 12 between
    /// them. The combo's bar is a child of its caption, so it slides with the words.
    /// </summary>
    static Node Ribbons(GamePlayUI hud)
    {
        var highSpeed = Caption("HIGH SPEED Text", "HIGH SPEED", "flame", "HighSpeed_Count_Text", out hud.highSpeed_Text);
        var combo = Caption("OverTakeCombo_Text", "COMBO", "bolt", "OverTakeCombo_Text (1)", out hud.overtakesComboText)
            .With(Kit.ProgressBar("Slider", 380, 0, Theme.White, height: 13).At(Anchor.Bottom, -16, 8)
                .Keep(out hud.overTakeCombo_Slider));
        return Kit.Spread("LeftTop_UI_AnimatedUI",
            Ribbon("HighSpeed", "BG_Mask", Color.Hex(0xF0541E), highSpeed, out hud.highSpeedRibbon)
                .Home(ComboCenter.X, ComboCenter.Y + 88),
            Ribbon("OverTakeCombo", "BG_MASK", Color.Hex(0x7A3DF0), combo, out hud.overTakeComboRibbon)
                .Home(ComboCenter.X, ComboCenter.Y));
    }

    /// <summary>
    /// The caption waits at the same Away that HudRibbon sends it back to. HudRibbon assumes it
    /// starts hidden and ignores Show(false) then, so a caption placed elsewhere would stay in
    /// view.
    /// </summary>
    static Node Caption(string name, string words, string icon, string valueName, out Label value) =>
        Kit.Group(name,
            Kit.Icon("Icon", icon, 40).Pin(Anchor.Left, 24, 3),
            Kit.Text("Words", words, Theme.Heading.Sized(31)).Pin(Anchor.Left, 72, 3),
            Kit.Text(valueName, "", Theme.Hud).Pin(Anchor.Right, -44, 3).Keep(out value)).At(HudRibbon.Away, 0);

    static Node Ribbon(string name, string maskName, Color color, Node caption, out HudRibbon ribbon)
    {
        var band = new Shape
        {
            Radius = 6,
            Slant = Theme.Slant,
            Fill = Gradient.Across(color.WithAlpha(0.95f), color.WithAlpha(0.9f), (color * 0.4f).WithAlpha(0.85f)),
            Gloss = 0.14f,
        };
        // The background waits on the opposite side from the caption. Away is 700 and the ribbon
        // 470 wide, so the mask cuts off both completely while they are parked.
        var background = Kit.Surface($"{name}_BG", band, default,
                Kit.Surface($"{name}_Stroke", new Shape { Slant = Theme.Slant, Fill = Theme.Amber }, (24, RibbonSize.Height))
                    .Pin(Anchor.Right).Faded(0).Keep(out Image stroke))
            .Stretch(0, 0, 18, 0).At(-HudRibbon.Away, 0);
        ribbon = new HudRibbon(background, stroke, caption);
        return new Node($"{name}_BG", Kit.Group(maskName, background, caption).Masked())
            .Sized(RibbonSize.Width, RibbonSize.Height);
    }
}
