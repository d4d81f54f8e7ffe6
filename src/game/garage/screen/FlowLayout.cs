/*
 * Builds the node trees that the garage screens share and stores the parts that change later in
 * the Garage passed in. Each Keep call fills one of its fields, and Garage then fades, recolours
 * or writes to them, so a builder must run before code that touches what it fills. Presses and
 * holds travel the other way, through the Garage methods handed to the buttons.
 */
namespace Velkor.Game;

/// <summary>
/// What all the screens of the garage share: the wall, and the Back button, information panel and Next button at the foot.
/// </summary>
static class FlowLayout
{
    /// <summary>The height of the buttons' middle above the foot of the screen.</summary>
    public const float ButtonsY = 84;

    /// <summary>
    /// The inset runs to a button's middle: 155 less half of 250 leaves a gap of 30 at the screen's
    /// edge.
    /// </summary>
    const float ButtonWidth = 250, ButtonHeight = 100, ButtonInset = 155;

    public static Node Backdrop(Garage garage) => Kit.Backdrop("LocationBG").Faded(0).Keep(out garage.locationBG_Image);

    /// <summary>
    /// The press goes to BackButtonUIInteracted, not BackButton, so that it also plays the sound
    /// and records that the player asked to leave.
    /// </summary>
    public static Node Back(Garage garage) =>
        Kit.Canvas("BackBUttonPanelBG", GarageScene.ButtonsOrder,
            Kit.Button("BackButton", "BACK", garage.BackButtonUIInteracted, icon: "back")
                .Sized(ButtonWidth, ButtonHeight).At(Anchor.BottomLeft, ButtonInset, ButtonsY)
                .OnHold(() => garage.ShowBackHeld(true), () => garage.ShowBackHeld(false))
                .With(Flash().Keep(out garage.backButtonHighLightImage))
                .Keep(out garage.backButton).Keep(out garage.backButton_Text));

    /// <summary>
    /// The button's own label is empty because Garage fades and recolours Next_Text separately. The
    /// length of nextIcon_Image decides how many chevrons are made: three, at 46, 62 and 78.
    /// </summary>
    public static Node Next(Garage garage) =>
        Kit.Canvas("NextBUttonPanelBG", GarageScene.ButtonsOrder,
            Kit.Button("NextButton", "", garage.NextButtonAction, ButtonLook.Primary)
                .Sized(ButtonWidth, ButtonHeight).At(Anchor.BottomRight, -ButtonInset, ButtonsY)
                .OnHold(() => garage.ShowNextHeld(true), () => garage.ShowNextHeld(false))
                .With(
                    Kit.Glow("ArrowHighlight", 150, Color.Grey(1, 0)).At(64, 3).Keep(out garage.nextArrowHighlight),
                    Kit.Text("Next_Text", "NEXT", Theme.Heading with { Size = 42, Color = Theme.Ink, Shadow = default })
                        .At(-32, 3).Keep(out garage.next_Text),
                    Kit.Group("NextIcon", [.. Enumerable.Range(0, garage.nextIcon_Image.Length).Select(index =>
                        Kit.Icon($"Chevron{index}", "chevron_right", 40, Theme.Ink).At(46 + index * 16, 3)
                            .Keep(out garage.nextIcon_Image[index]))])
                        .Keep(out garage.nextIcon_Transform),
                    Flash().Keep(out garage.nextButtonHighLightImage))
                .Keep(out garage.nextButton));

    /// <summary>
    /// The facts and gaps take 340 + 10 + 870 = 1220 of the plate's 1290. The three location facts
    /// share a row so that Garage can hide them together.
    /// </summary>
    public static Node InformationPanel(Garage garage) =>
        Kit.Group("SceneInformationPanel",
            Kit.Plate("Plate", (1290, ButtonHeight),
                Kit.Row(10,
                    Fact("GameMode", "MODE", 340, out garage.selectedGameMode_Text),
                    Kit.Row("LocationSelection", 10,
                        Fact("Location", "LOCATION", 370, out garage.selectedLocation_Text),
                        Fact("MaximumDistance", "BEST RACE", 230, out garage.maximumDistanceInSingleRace_Text),
                        Fact("TotalDistance", "TOTAL DISTANCE", 250, out garage.totalDistance_Text))
                        .Keep(out garage.locationSelection_GO)),
                TextStrips(garage).Pin(Anchor.TopLeft, 40, 38))
                .At(Anchor.Bottom, 0, ButtonsY))
            .Parked(0, -200, seconds: 0.15f).Keep(out garage.informationPanel);

    // A tab on the panel's edge that names the screen; each strip slides out of sight to the left.
    static Node TextStrips(Garage garage) =>
        new Node("TextStrips",
            Strip("GameText", "GAME MODE").Keep(out garage.gameText_InformationPanel),
            Strip("LocationText", "LOCATION").Keep(out garage.locationText_InformationPanel))
            .Sized(Garage.TextStripWidth, 44).Masked();

    /// <summary>
    /// The parked offset equals the width of the masked parent, so a parked strip is clipped
    /// completely; change the widths together.
    /// </summary>
    static Node Strip(string name, string text) =>
        Kit.Ribbon(name, text, Theme.Amber, Garage.TextStripWidth, 44).Parked(-Garage.TextStripWidth, 0, Garage.TextStripSeconds);

    static Node Fact(string name, string caption, float width, out Label value) =>
        new Node(name,
            Kit.Text("Caption", caption, Theme.Caption.Sized(22)).At(0, 24),
            Kit.Text("Text", "", Theme.Strong).Sized(width - 24, 42).OneLine().At(0, -14).Keep(out value))
                .Sized(width, ButtonHeight);

    /// <summary>
    /// Alpha starts at 0, so nothing shows until Garage's Flash raises it.
    /// </summary>
    static Node Flash() => Kit.Glow("Flash", 220, Color.Grey(1, 0));
}
