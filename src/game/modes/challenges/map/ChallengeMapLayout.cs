/*
 * Builds the screen on which a challenge is chosen: a wide journey that scrolls sideways, clouds
 * over it, and a panel with the garage button and three strips at the foot. While Build puts the
 * tree together, Keep hands nodes to the map, its pins, the garage and the game modes. The map is
 * attached as a component at the end, when its fields are filled. Siblings are painted in the
 * order in which they are listed, so moving an entry changes what covers what.
 */
namespace Velkor.Game;

static class ChallengeMapLayout
{
    /// <summary>
    /// The whole screen waits this far to the left. BoxWidth also sets the widths inside the tips
    /// box: 580 for its texts and 540 for its line.
    /// </summary>
    const float ParkedX = -3500, PinSize = 72, BoxWidth = 640;

    // The land beyond the road's end makes room for the tips box beside the climb.
    const float MapWidth = ChallengeRoute.PanelWidth * LocationIndex.Count + 660;

    /// <summary>
    /// One way only; a cloud is back at its start after 660 seconds.
    /// </summary>
    const float CloudJourneySeconds = 330;

#pragma warning disable format
    /// <summary>
    /// Each cloud starts at an alpha of 0.8 and fades to Alpha and back, so the entries with 0.8
    /// keep their look, and those with 0 vanish for a moment at the far end of the fade.
    /// </summary>
    static readonly (Vector2 From, Vector2 To, float Width, float Alpha, float FadeSeconds)[] clouds =
    [
        (new( 700, 330), new(-1900,   300), 300, 0.5f,  40),
        (new(-760, 370), new( 1600,   450), 220, 0.8f,   1),
        (new( 860, 250), new( -600, -1200), 170, 0,     70),
        (new(-420, 270), new( 1900,   250), 200, 0,     50),
        (new( 420, 390), new(-1000,   550), 180, 0.8f,   1),
        (new(-900, 220), new( 1200,   200), 240, 0,    120),
    ];
#pragma warning restore format

    static readonly Shape arrow = new() { Fill = Theme.Amber, Radius = 5, Shadow = new(Theme.Night.WithAlpha(0.8f), 2) };

    public static Node Build(Garage garage, GameMode modes, ChallengeMode map)
    {
        // There is one panel more than there are locations, for the land past the last one.
        var journey = new Node("Journey").Sized(MapWidth, ChallengeRoute.PanelHeight)
            .With(Enumerable.Range(0, LocationIndex.Count + 1).Select(Panel))
            .With(
                Kit.Icon("FinishFlag", "flag", 84, Theme.Red)
                    .OnMap(ChallengeRoute.At(GameManager.ChallengeCount - 1) + new Vector2(26, 96))
                    .Keep(out map.lastFinishPointFlag_GO),
                // The car drives on the road under the pins, whose numbers stay legible where they stand close together.
                Kit.Picture("UserCar", "map/car", 26, 45).OnMap(default).Keep(out map.userCar_Icon),
                Kit.Group("Pins").With(map.careerModePinArray.Select((pin, level) => Pin(map, pin, level))),
                TipsBox(map).OnMap(default).Keep(out map.gameTipsBox_GO));

        // Only the map and its clouds start hidden. The bottom panel stands outside that group, so
        // showing or hiding the map leaves it alone.
        return Kit.Group("ChallengeMode",
            Kit.Group("CareerModeMap",
                Kit.Scroll("Map", (Canvas.Stage.X, Canvas.Stage.Y), ScrollAxis.Horizontal, journey).Stretch()
                    .Keep(out map.myScrollRect),
                Kit.Group("Clouds").With(Enumerable.Range(0, clouds.Length).Select(Cloud)))
                .Hidden().Keep(out garage.challengeModeMap_GO),
            BottomPanel(map).At(Anchor.Bottom, 0, FlowLayout.ButtonsY))
            .At(ParkedX, 0).Keep(out modes.careerMode_Transform).With(map);
    }

    /// <summary>
    /// Measures from the journey's bottom left corner, as the points of ChallengeRoute do.
    /// </summary>
    static Node OnMap(this Node node, Vector2 point) => node.At(Anchor.BottomLeft, point.X, point.Y);

    /// <summary>
    /// The panels meet edge to edge: the one with index 2 starts two panel widths from the left.
    /// </summary>
    static Node Panel(int index) =>
        Kit.Surface($"Panel{index}", new MapPanel(index), (ChallengeRoute.PanelWidth, ChallengeRoute.PanelHeight))
            .Pin(Anchor.BottomLeft, index * ChallengeRoute.PanelWidth).Change<Image>(image => image.IsOpaque = true);

    /// <summary>
    /// Building a pin also fills its button, head and shadow, which ChallengePin moves later. A
    /// second walk through the same Select would build other nodes and overwrite those fields.
    /// </summary>
    static Node Pin(ChallengeMode map, ChallengePin pin, int level)
    {
        // Mark and colour are chosen once, while the map is built; a status that changes later
        // does not repaint them.
        var (mark, markColor) = pin.Status switch
        {
            LevelLockStatus.Completed => ("check", Theme.White),
            LevelLockStatus.Current => ("play", Theme.Amber),
            _ => ("lock", Theme.Muted),
        };
        // Head and shadow are children, so they can bob while the button stays where it is. The
        // button measures 88, which leaves a margin of 8 around the head of 72.
        return new Node($"Button_{level}",
            Kit.Surface("Shadow", Looks.Disc, (PinSize, PinSize)).Tinted(Theme.Night.WithAlpha(0.4f)).Keep(out pin.shadow),
            Kit.Surface("Head", Looks.RoundKey, (PinSize, PinSize),
                Kit.Text("Number", $"{level + 1}", Looks.LetteringOn(pin.RestingColor).Sized(29)).At(-1, 2),
                Kit.Surface("Mark", Looks.Disc, (30, 30), Kit.Icon("Icon", mark, 19, markColor)).Tinted(Theme.Navy).At(27, -26))
                .Tinted(pin.RestingColor).Keep(out pin.head))
            .Sized(PinSize + 16).OnMap(ChallengeRoute.At(level))
            .OnClick(() => map.CareerModeButtonClicked(level)).Audible().Keep(out pin.button);
    }

    // Painted over the clouds.
    static Node TipsBox(ChallengeMode map) =>
        Kit.Canvas("GameTipsBox", CanvasOrder.Scene + 1,
            Kit.Surface("DownArrow", arrow, default, Arrow("Head", Anchor.Top)).Pivoted(Anchor.Top).At(Anchor.Bottom)
                .Keep(out map.gameTips_DownArrow_GO),
            Arrow("LeftArrow", Anchor.Left).Keep(out map.gameTips_LeftArrow_GO),
            Kit.Surface("Box", Looks.Popup, default).Stretch(),
            Kit.Text("MissionLevel", "", Theme.Caption.Colored(Theme.Cyan)).Pin(Anchor.TopLeft, 32, -20)
                .Keep(out map.missionLevel),
            Kit.Caption("Status").Pin(Anchor.TopRight, -32, -20).Keep(out map.status),
            Kit.Heading("MissionInformation").Sized(BoxWidth - 60, 46).OneLine().At(0, 62).Keep(out map.missionInformation),
            Kit.Text("CurrentMission", "", Theme.Strong.Sized(26)).Sized(BoxWidth - 60, 104).At(0, -20)
                .Keep(out map.currentMission_Text),
            Kit.Divider("Line", BoxWidth - 100).At(0, -82),
            Kit.Text("HighScore", "", Theme.Strong.Sized(24)).At(0, -108).Keep(out map.currentMissionHighScore_Text))
            .Sized(BoxWidth, 276);

    /// <summary>
    /// A square turned by 45 degrees stands on its corner and so points outwards. The box is listed
    /// after the arrows and covers their inner part.
    /// </summary>
    static Node Arrow(string name, Anchor edge) => Kit.Surface(name, arrow, (48, 48)).Turned(0, 0, 45).At(edge);

    static Node Cloud(int index)
    {
        var (from, to, width, alpha, fadeSeconds) = clouds[index];
        // The picture is placed at the start of its way, and Drift gets the other end.
        return Kit.Picture($"Cloud{index}", "map/cloud", width, width / 2).Faded(0.8f).At(from.X, from.Y)
            .With(new Drift(to, alpha, fadeSeconds));
    }

    /// <summary>
    /// The order of the entries is a contract with ChallengeMode.ShowOnly, which shows an entry by
    /// its index: 1 in TimePanel is NIGHT. Reordering them here would show the wrong words.
    /// </summary>
    static Node BottomPanel(ChallengeMode map) =>
        Kit.Plate("BottomPanelBG", (1290, 100),
            Kit.Button("Garage_Button", "GARAGE", map.GarageButtonAction, icon: "garage").Audible().Sized(250, 72).At(494, 0),
            Strip("LocationPanel", -420, 420, out map.locations, [.. LocationIndex.Names.Zip(LocationIndex.Icons)]),
            Strip("TimePanel", -80, 220, out map.times, ("DAY", "sun"), ("NIGHT", "moon")),
            Strip("Way_Panel", 190, 280, out map.ways, ("ONE WAY", "one_way"), ("TWO WAY", "two_way"))).Catching();

    /// <summary>A window that shows one of its entries at a time.</summary>
    static Node Strip(string name, float x, float width, out Drawer[] drawers, params (string Words, string Icon)[] entries)
    {
        // Kept in an array because the rows are used twice below, for the drawers and as children.
        // A lazy sequence would build them twice, and the drawers would move rows that are not on
        // screen.
        Node[] rows =
        [
            .. entries.Select(entry =>
                Kit.Row(entry.Words, 14, Kit.Icon("Icon", entry.Icon, 44, Theme.Amber),
                    Kit.Text("Text", entry.Words, Theme.Strong))
                    .Parked(0, -110, seconds: 0.5f)),
        ];
        drawers = [.. rows.Select(row => row.Get<Drawer>())];
        // The window is 92 high and the rows are parked 110 below, so the mask hides a parked row
        // completely.
        return new Node(name, rows).Sized(width, 92).At(x, 0).Masked();
    }

    /// <summary>
    /// Moves and fades a cloud in two endless loops of different lengths: the first one fades over
    /// 40 seconds while it travels for 330.
    /// </summary>
    sealed class Drift(Vector2 to, float alpha, float fadeSeconds) : Component
    {
        protected override void Start()
        {
            Node.SlideTo(to, CloudJourneySeconds).Looped(Loop.Yoyo);
            Node.Get<Image>().FadeTo(alpha, fadeSeconds).Looped(Loop.Yoyo);
        }
    }
}
