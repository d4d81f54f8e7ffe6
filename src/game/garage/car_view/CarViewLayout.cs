/*
 * Build puts together the whole car view and returns its root; the other methods each make one
 * panel or a piece of one. Nodes are handed over through Keep, which stores them in fields of the
 * garage's panels and of the customisation, so those fields are of use only after Build has run.
 * Most panels start parked beyond an edge of the screen, and the arrows start hidden. Clicks go
 * straight to handlers on the same objects, so this class keeps no state of its own beyond its
 * constants and the table of tabs.
 */
namespace Velkor.Game;

/// <summary>
/// The panels round the showroom's car: tabs and offers on the left, its facts and prices on the right, a row at the foot.
/// </summary>
static partial class CarViewLayout
{
    /// <summary>
    /// Six tabs with their gaps take 6 * 108 + 5 * 10 = 698 of the screen's height.
    /// </summary>
    const float TabWidth = 210, TabHeight = 108, TabGap = 10;
    /// <summary>
    /// Offsets count upwards and to the right, so panels hung from the top take negative heights.
    /// The information panel is 364 high and ends at -128 - 364 = -492, which leaves 18 above
    /// BelowInformation.
    /// </summary>
    const float Margin = 30, Top = -128, BelowInformation = -510, SideWidth = 400;
    const float FootY = 122, FootWidth = 1190, FootHeight = 196;
    /// <summary>
    /// A parked panel has to clear the screen: 600 is more than the 430 that a side panel and its
    /// margin take up.
    /// </summary>
    const float ParkedBelow = -500, ParkedRight = 600, RowSeconds = 0.5f;

    /// <summary>
    /// The order here is the order on screen. The analytics name is kept apart from the label, so a
    /// tab can be reworded without changing what is reported.
    /// </summary>
    static readonly (Customisation Opens, string Node, string Text, string Icon, string Analytics)[] tabs =
    [
        (Customisation.Paint, "Paint_Button", "PAINT", "paint", "paint"),
        (Customisation.Wheel, "Wheel_Button", "WHEELS", "wheel", "wheel"),
        (Customisation.Upgrade, "Upgrade_Button", "UPGRADE", "upgrade", "upgrade"),
        (Customisation.NamePlate, "NamePlate_Button", "NAME PLATE", "plate", "name_board"),
        (Customisation.Light, "Light_Button", "BOTTOM LIGHT", "light", "bottom_light"),
        (Customisation.Stance, "Stance_Button", "STANCE", "stance", "stance"),
    ];

    /// <summary>
    /// The garage's panels and the customisation must exist before this is called, since handlers
    /// such as CarBuyBtnAction are bound to their objects while the tree is built. The paint and
    /// wheel purchases look up their part only when clicked.
    /// </summary>
    public static Node Build(Garage garage, CarCustomisation customisation) =>
        Kit.Group("Garage",
            Tabs(customisation),
            VideoOffer("TestDrive", "steering", "TEST DRIVE", "Take it out for one race.", "DRIVE",
                    garage.purchase.CarTestDriveButton)
                .Keep(out garage.purchase.carTestDrivePanel),
            VideoOffer("UnlockCarOnReward", "gift", "FREE CAR", "Watch a video to keep it.", "UNLOCK",
                    garage.purchase.FreeCarOnReward)
                .Keep(out garage.purchase.unlockCarOnRewardPanel),
            Information(garage, customisation),
            BuyPanel("CarBuy", BelowInformation, garage.purchase.CarBuyBtnAction).Keep(out garage.purchase.carBuyPanel),
            BuyPanel("PaintBuy", Top, () => customisation.Buy(customisation.paints)).Keep(out customisation.paints.buyPanel),
            BuyPanel("WheelBuy", Top, () => customisation.Buy(customisation.wheels)).Keep(out customisation.wheels.buyPanel),
            BackdropToggle(garage, customisation),
            LockSign().Keep(out garage.purchase.lockImage),
            CarRow(garage),
            PaintRow(customisation),
            WheelRow(customisation),
            LightRow(garage),
            LightsOff(garage),
            UpgradeRow(garage),
            StanceSlider(garage),
            PlateField(garage, customisation),
            Arrow("LeftArrow_Button", "chevron_left", -1, customisation.LeftArrowButtonAction).Keep(out customisation.leftArrow_Button),
            Arrow("RightArrow_Button", "chevron_right", 1, customisation.RightArrowButtonAction).Keep(out customisation.rightArrow_Button),
            Kit.Particles("CarUnlock_Particles", Celebrations.ConfettiBurst with { Burst = 160 }).Sized(700, 0).At(0, -200)
                .Keep(out garage.purchase.carUnlock_Particles));

    static Node Tabs(CarCustomisation customisation) =>
        Kit.Group("GarageUpgrade_Panel",
            Kit.Column("Tabs", TabGap, [.. tabs.Select(row =>
            {
                var tab = new CustomisationTab(row.Opens, row.Analytics);
                // The query has a side effect: it adds to the customisation's list in the order of
                // the table. The spread reads it exactly once, so each Build adds one set of tabs.
                customisation.tabs.Add(tab);
                return Kit.Card(row.Node, (TabWidth, TabHeight),
                        TapRing().At(0, 16).Keep(out tab.ring),
                        Kit.Icon("Icon", row.Icon, 54).At(0, 16).Keep(out tab.icon),
                        Kit.Text("Text", row.Text, Theme.Strong.Sized(23)).At(0, -31).Keep(out tab.label),
                        Kit.Highlight("Frame").Hidden().Keep(out tab.frame))
                    .With(tab).OnClick(() => customisation.TabAction(tab));
            })]).Pin(Anchor.TopLeft, Margin, Top))
            .Parked(-500, 0).Keep(out customisation.garageUpgradePanel);

    /// <summary>
    /// The name becomes the start of both node names, and the caller keeps the returned group,
    /// which starts off the left edge.
    /// </summary>
    static Node VideoOffer(string name, string icon, string heading, string text, string verb, Action watch) =>
        Kit.Group($"{name}_Panel",
            Kit.Panel("Panel", (350, 350),
                Kit.Icon("Icon", icon, 84, Theme.Amber).At(0, 104),
                Kit.Heading("Heading", heading).At(0, 26),
                Kit.Text("Text", text, Theme.Small).At(0, -22),
                Kit.Button($"{name}_Button", verb, watch, ButtonLook.Video).With(new VideoOffer()).Sized(290, 80).At(0, -104))
                .Pin(Anchor.TopLeft, Margin, Top))
            .Parked(-600, 0);

    /// <summary>
    /// The PriceTag gathers the button, price and icons of one panel and is attached to the group
    /// that the caller keeps. The paint and wheel panels stand at the same height as the
    /// information panel, so they would cover it if they were slid in together.
    /// </summary>
    static Node BuyPanel(string name, float top, Action buy)
    {
        var tag = new PriceTag();
        var button = Kit.Button($"{name}_Button", "BUY", buy, ButtonLook.Primary, icon: "video").Keep(out tag.button)
            .Keep(out tag.action);
        var price = Kit.Cash("Price").Keep(out tag.price);
        (tag.videoIcon, tag.cashIcon) = (button.Find("Icon").Hidden(), price.Find("Icon"));
        return Kit.Group($"{name}_Panel",
                Kit.Panel("Panel", (SideWidth, 204), price.At(0, 50), button.Sized(330, 80).At(0, -42))
                    .Pin(Anchor.TopRight, -Margin, top))
            .Parked(ParkedRight, 0).With(tag);
    }

    /// <summary>
    /// The car's buy panel ends at -510 - 204 = -714, so at -732 this one keeps the same gap of 18.
    /// </summary>
    static Node BackdropToggle(Garage garage, CarCustomisation customisation)
    {
        var toggle = Kit.Switch("GarageBG_Toggle", garage.backdrop.GarageBGcolor, StudioBackdrop.ToggleTravel);
        toggle.Find("Handle").Keep(out garage.backdrop.garageHandler_Image);
        return Kit.Group("GarageBGColor_Toggle",
                Kit.Panel("Panel", (SideWidth, 88),
                    Kit.Caption("Text", "ROOM COLOUR").Pin(Anchor.Left, 28),
                    toggle.Pin(Anchor.Right, -20))
                    .Pin(Anchor.TopRight, -Margin, -732))
            .Parked(ParkedRight, 0).Keep(out customisation.backdropToggle);
    }

    static Node LockSign() =>
        Kit.Group("LockImage",
            Kit.Plate("Sign", (250, 62),
                Kit.Row(12, Kit.Icon("Icon", "lock", 34, Theme.Amber), Kit.Text("Text", "LOCKED", Theme.Strong.Sized(30))))
                .At(Anchor.Bottom, 0, 268))
            .Parked(0, ParkedBelow);

    /// <summary>
    /// The side is -1 or 1, which puts the arrow's middle 595 + 40 = 635 from the centre, just past
    /// the tray's edge.
    /// </summary>
    static Node Arrow(string name, string icon, int side, Action step) =>
        Kit.IconButton(name, icon, step, size: 64).At(Anchor.Bottom, side * (FootWidth / 2 + 40), FootY).Hidden();

    /// <summary>
    /// Fully transparent at first, so the ring is unseen until the code that keeps it raises its
    /// alpha.
    /// </summary>
    static Node TapRing() =>
        Kit.Surface("Ring", new Shape { Radius = Shape.Round, Stroke = Color.White, StrokeWidth = 3 }, (64, 64))
            .Tinted(Theme.Amber.WithAlpha(0));

    /// <summary>The glass at the foot of the screen, between the arrows.</summary>
    static Node Tray(params ReadOnlySpan<Node?> children) =>
        Kit.Panel("Tray", (FootWidth, FootHeight), children).At(Anchor.Bottom, 0, FootY);
}
