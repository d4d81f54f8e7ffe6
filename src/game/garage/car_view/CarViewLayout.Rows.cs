/*
 * Builds the panels that take turns at the foot of the car view, and the button at the side that
 * turns the bottom light off. The rows of cars, paints, wheels and lights all come from Row, the
 * last three by way of PartRow, and differ in their numbers, pictures and click handlers. Keep
 * stores the built nodes in fields of the garage's panels and of the customisation, through which
 * these reach them afterwards. The name plate field starts hidden, while the others start parked
 * away from their place.
 */
namespace Velkor.Game;

// What takes turns at the foot of the car view.
static partial class CarViewLayout
{
    /// <summary>
    /// The pitch is the width of a cell and the card inside is narrower, which leaves 240 - 204 =
    /// 36 between cars and 165 - 122 = 43 between parts.
    /// </summary>
    const float CarPitch = 240, PartPitch = 165, PartSize = 122;

    /// <summary>
    /// The numbers are car ids in the showroom's order, so a click reports the car's id and not its
    /// place in the row.
    /// </summary>
    static Node CarRow(Garage garage) =>
        Row("Car_Selection_Panel", "Car", CarShowroom.CarOrder, CarPitch, (204, 142), chosenScale: 1.2f,
            garage.showroom.CarButtonClicked,
            car => new Node("Picture",
                Kit.Surface("Car", CarPictures.Car(car), (208, 117)).At(0, 14).With(new OutfittedCar(car)),
                Kit.Text("Name", State.carName[car], Theme.Strong.Sized(22)).At(0, -50)))
            .Keep(out garage.showroom.carRow);

    static Node PaintRow(CarCustomisation customisation) =>
        PartRow("Paint_Panel_Mask", "Paint", GameManager.PaintCount, customisation.PaintButtonClicked, paint =>
            Kit.Surface("Picture", Looks.RoundKey, (88, 88),
                Kit.Glow("Glint", 54, Color.Grey(1, 0.55f)).At(-16, 20)).Tinted(State.colorCode[paint]))
            .Keep(out customisation.paints.row);

    static Node WheelRow(CarCustomisation customisation) =>
        PartRow("Wheel_Panel", "Wheel", GameManager.WheelCount, customisation.WheelButtonClicked, wheel =>
            Kit.Surface("Picture", CarPictures.Wheel(wheel), (112, 112)))
            .Keep(out customisation.wheels.row);

    static Node LightRow(Garage garage) =>
        PartRow("Light_Panel", "Light", GameManager.LightCount, garage.lights.LightButtonClicked, light =>
        {
            // The alpha is forced to 1, so the thumbnail shows the full colour whatever alpha the
            // table gives the strips.
            var color = State.carBottomLightColorCode[light].WithAlpha(1);
            // The glow starts unseen and is filed under the light's own number, so lightGlow_Image
            // needs a place for each of the LightCount lights.
            var pulse = Kit.Glow("Glow", 170, color.WithAlpha(0)).Keep(out garage.lights.lightGlow_Image[light]);
            return light == GameManager.LightOff
                ? new Node("Picture", pulse, Kit.Icon("Icon", "power", 60, Theme.Muted))
                : new Node("Picture", pulse,
                    Kit.Glow("Pool", 0, color).Sized(124, 60).At(0, -26),
                    Kit.Surface("Tube", Looks.Bar, (84, 12)).Tinted(color).At(0, -26),
                    Kit.Icon("Icon", "car", 66, Theme.Ice).At(0, 14));
        }).Keep(out garage.lights.lightRow);

    static Node LightsOff(Garage garage) =>
        Kit.Group("LightOff_Panel",
            Kit.Button("LightOff_Button", "OFF", garage.lights.LightsOff, icon: "power").Keep(out garage.lights.lightoff_Button)
                .Sized(SideWidth, 88).Pin(Anchor.TopRight, -Margin, Top))
            .Parked(ParkedRight, 0).Keep(out garage.lights.lightOffPanel);

    static Node StanceSlider(Garage garage)
    {
        // The slider runs over the stance's own range, 0 to 13, although its label reads in
        // percent.
        var slider = Kit.Slider("Stance_Slider", 720, 0, CarSettings.MaxStance, changed: garage.stance.StanceChanged)
            .Keep(out garage.stance.stance_Slider)
            .OnHold(garage.stance.StanceButtonClick, garage.stance.StanceButtonSliderReleased)
            .Change<PointerEvents>(events => events.DragStarted += _ => StancePanel.StanceButtonSliderDrag());
        // The label is a child of the handle, so it travels along as the handle is dragged.
        slider.Find("Handle")
            .With(Kit.Text("SliderValue_Text", "0%", Theme.Cash.Sized(36)).At(0, 58).Keep(out garage.stance.stanceSlider_Text));
        var subject = Kit.Column("Subject", 6, Kit.Icon("Icon", "stance", 80, Theme.Amber), Kit.Heading("Text", "STANCE"));
        return Kit.Group("StanceSlider_Parent", Tray(subject.At(Anchor.Left, 160), slider.At(130, -24)))
            .Parked(0, ParkedBelow).Keep(out garage.stance.stanceSliderPanel);
    }

    static Node PlateField(Garage garage, CarCustomisation customisation) =>
        Kit.Group("EnterNamePanel", Tray(
            Kit.Heading("Subject", "NAME PLATE").Pin(Anchor.Left, 40),
            Kit.Icon("DownArrow", "arrow_right", 52, Theme.Amber).At(-200, 0).With(new ArrowPulse()),
            Kit.Field("NameInputField", 660, GameManager.DefaultName, PlatePanel.LongestPlate, TextAlign.Center).At(230, 0)
                .Keep(out garage.plate.userNameInputField).Change<TextField>(field =>
                {
                    // FitsOnPlate decides what may be typed, and Escape leaves the panel just as
                    // closing it does.
                    field.Allows = PlatePanel.FitsOnPlate;
                    field.Changed += garage.plate.InputFieldNumberPlateOnValueChanged;
                    field.Escaped += customisation.CloseSubPanel;
                })).Sized(FootWidth, 116).At(0, FlowLayout.ButtonsY))
            .Hidden().Keep(out garage.plate.enterNamePanel);

    /// <summary>
    /// Parts are numbered from 0 to count - 1, so here a thumbnail's place in the row is also its
    /// id.
    /// </summary>
    static Node PartRow(string name, string item, int count, Action<int> choose, Func<int, Node> picture) =>
        Row(name, item, Enumerable.Range(0, count), PartPitch, (PartSize, PartSize), chosenScale: 1.3f, choose, picture);

    static Node Row(
        string name, string item, IEnumerable<int> numbers, float pitch, (float, float) size, float chosenScale,
        Action<int> choose, Func<int, Node> picture)
    {
        // Made into an array at once, because the cells and the ThumbnailRow must share the same
        // objects. A lazy query would create new thumbnails each time it was read, and the row
        // would get ones whose nodes were never filled in.
        Thumbnail[] thumbnails = [.. numbers.Select(number => new Thumbnail(number))];
        // The viewport is 1178 wide, so about seven parts or nearly five cars show before the row
        // has to scroll.
        return Kit.Group(name, Tray(Kit.ScrollRow("Viewport", (FootWidth - 12, FootHeight - 4), 0, [.. thumbnails.Select(Cell)])))
            .Parked(0, ParkedBelow, RowSeconds).With(new ThumbnailRow(thumbnails, chosenScale, choose));

        // Fills in the thumbnail's nodes as it builds them; the frame and the padlock start
        // hidden.
        Node Cell(Thumbnail thumbnail) => new Node("Cell",
            Kit.Card($"{item}_{thumbnail.Number}", size,
                picture(thumbnail.Number).Keep(out thumbnail.picture),
                Kit.Highlight("Frame").Hidden().Keep(out thumbnail.frame),
                Padlock().Hidden().Keep(out thumbnail.lockIcon))
                .OnClick(() => choose(thumbnail.Number)).Keep(out thumbnail.button)).Sized(pitch, FootHeight - 4);
    }

    /// <summary>
    /// Pivot and anchor are the same corner, so the disc sits inside the card's top right corner.
    /// </summary>
    static Node Padlock() =>
        Kit.Surface("Lock", Looks.Disc, (38, 38), Kit.Icon("Icon", "lock", 24, Theme.Amber)).Tinted(Theme.Night.WithAlpha(0.9f))
            .Pivoted(Anchor.TopRight).At(Anchor.TopRight);
}
