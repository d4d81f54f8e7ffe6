/*
 * Builds the popups for overtakes, the chase's target strip and the preview map, and stores their
 * nodes in the fields of GamePlayUI and GamePause while doing so. Build in the other half of the
 * class adds them beside the panels, so they do not slide in with those. They start out of sight:
 * the popups transparent, the strip and the pins hidden, the map parked to the left.
 */
namespace Velkor.Game;

// What only some races or moments show: score popups, the chase's targets and the map of a race against others.
static partial class HudLayout
{
    public static readonly TextStyle Penalty = Theme.Hud.Sized(40);

    const float MiddleFadeSeconds = 0.9f;
    const float LaneWidthFromAbove = 280;
    const float MapHeight = 380, MapParkedX = -200;

    static readonly TextStyle gain = Theme.Triumph with { Size = 62, OutlineWidth = 3 };
    static readonly Color[] pinColors = [Theme.Red, Theme.Cyan, Theme.Violet, Theme.Orange, Theme.Ice, Theme.Blue];

    /// <summary>
    /// Lanes are spread evenly about the middle: lane 0 lies at (0 - 1.5) * 280 = -420 and lane 3
    /// at 420. ScorePopup overwrites the anchored Y as it rises, so a popup's height has to come
    /// from Home, and At may only shift it sideways.
    /// </summary>
    static Node Popups(GamePlayUI hud) =>
        Kit.Group("OverTake_Text_Animation",
            Popup("OverTake_Left", out hud.sidePopups[OvertakePopupSide.Left]).Home(560, 470),
            Popup("OverTake_Middle", out hud.sidePopups[OvertakePopupSide.Middle], MiddleFadeSeconds).Home(960, 560),
            Popup("OverTake_Right", out hud.sidePopups[OvertakePopupSide.Right]).Home(1360, 470),
            Popup("TopDown_Middle", out hud.middleOverTake, MiddleFadeSeconds, "DOUBLE!").Home(960, 520))
        .With(Enumerable.Range(0, hud.lanePopups.Length).Select(lane =>
            Popup($"TopDown_Lane{lane}", out hud.lanePopups[lane]).Home(960, 400).At((lane - 1.5f) * LaneWidthFromAbove, 0)))
        // Round the player's car, in the middle of any screen.
        .Sized(Canvas.Stage.X, Canvas.Stage.Y);

    static Node Popup(string name, out ScorePopup popup, float? fadeSeconds = null, string text = "")
    {
        // ScorePopup leaves the label alone until its first Show, so the text must start
        // transparent here.
        var node = Kit.Text(name, text, gain).Faded(0).Keep(out Label label);
        return node.With(popup = new ScorePopup(label, fadeSeconds));
    }

    static Node ChaseStrip(GamePlayUI hud) =>
        Kit.Group("ChaseMode",
            new Node("ChaseModeTop_UI").At(Anchor.Top, 0, -36).Keep(out hud.chaseModeTopPanel_UI),
            new Node("ChaseModeBottom_UI").At(Anchor.Bottom, 0, 64).Keep(out hud.chaseModeBottomPanel_UI),
            Kit.Plate("Chase_Target_Cars", (540, 84),
                    Kit.Text("Caption", "TARGETS", Theme.Caption.Colored(Theme.Amber)).Pin(Anchor.Left, 34),
                    Kit.Row("TargetList_Allign", 16).At(78, 0).Keep(out hud.targetList_Transform))
                .At(0, 640).Keep(out hud.chaseTargetCars_UI_Transform))
        .Hidden().Keep(out hud.chaseMode_GO);

    static Node[] PreviewMap(GamePlayUI hud, GamePause pause)
    {
        // A pin starts at the foot of the bar, MapHeight below its top, with the finish flag
        // above. Even and odd racers stand 10 to either side, so that neighbours at the same
        // distance do not hide each other.
        hud.careerRacePreviewMapModePins_Recttransform =
        [
            .. pinColors.Select((color, racer) =>
                Kit.Surface($"Pin{racer}", Looks.RoundKey, (34, 34), Kit.Icon("Car", "car", 21, Theme.Night))
                    .Tinted(color).At(Anchor.Top, racer % 2 == 0 ? -10 : 10, -MapHeight).Hidden()),
        ];
        // The map starts in the upper holder, 200 to the left of its place.
        // GamePause.MovePreviewMap puts it into a holder at (0, 0), which also brings it into
        // view.
        var map = new Node("CareerRaceMode_GamePlay_PreviewMap_UI",
            Kit.Surface("Track", Looks.Plate with { Radius = Shape.Round, Slant = 0 }, (68, MapHeight + 124),
                Kit.Icon("Finish", "flag", 34).At(Anchor.Top, 0, -36)).At(0, 30),
            Kit.Surface("Bar", Looks.Disc, (6, MapHeight)).Tinted(Theme.Muted.WithAlpha(0.55f)).Keep(out hud.previewMapParent)
                .With(hud.careerRacePreviewMapModePins_Recttransform));
        return
        [
            Kit.Spread("PreviewMap",
            new Node("TopPreviewMapPosition", map.At(MapParkedX, 0).Keep(out hud.careerRacemode_PreviewMap_Recttransform))
                .Home(72, 664).Keep(out pause.topPreviewMapPosition_Transform),
            new Node("DownPreviewMapPosition").Home(72, 648).Keep(out pause.downPreviewMapPosition_Transform)),
        ];
    }
}
