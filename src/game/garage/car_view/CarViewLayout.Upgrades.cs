/*
 * Builds two views of the same gauges: Stat makes the bars in the information panel, and
 * UpgradeCard makes the cards with level, pips and price. Both fill in fields of the one
 * UpgradeGauge they are given, so a gauge is complete only once Information and UpgradeRow have
 * both run. Texts start empty and the lights and flares start transparent, for the upgrade panel's
 * code to set through those fields. A click on a card passes its track to BuyUpgrade.
 */
namespace Velkor.Game;

// The car's three stats: a bar each in its information panel, and a card each in the upgrade row.
static partial class CarViewLayout
{
    /// <summary>
    /// The side panel's 400 less a border of 30 on either side.
    /// </summary>
    const float BarWidth = 340;

    /// <summary>
    /// Three stats of 74 with gaps of 12 take 246, which with the 24 below them leaves 94 at the
    /// top, just clear of the divider at 82. A fourth stat would run into the car's name.
    /// </summary>
    static Node Information(Garage garage, CarCustomisation customisation) =>
        Kit.Group("CarInformation_Panel",
            Kit.Panel("Panel", (SideWidth, 364),
                Kit.Heading("CarName").Sized(BarWidth, 48).OneLine().Pin(Anchor.TopLeft, 30, -20)
                    .Keep(out garage.upgrades.carName_Text),
                Kit.Divider("Divider", SideWidth - 30).At(Anchor.Top, 0, -82),
                Kit.Column("Stats", 12, [.. garage.upgrades.gauges.Select(Stat)]).Pin(Anchor.Bottom, 0, 24))
                .Pin(Anchor.TopRight, -Margin, Top))
            .Parked(ParkedRight, 0, RowSeconds).Keep(out customisation.carInformationPanel);

    /// <summary>
    /// The track's name serves as node name, icon key and caption, so renaming a track also changes
    /// which icon is looked up. The two reflections repeat the positions of the icon and the
    /// caption and must move with them.
    /// </summary>
    static Node Stat(UpgradeGauge gauge) =>
        new Node(gauge.Track.Name,
            Kit.Glow("Shine", 150, Theme.Amber.WithAlpha(0)).At(Anchor.TopLeft, 18, -20).Keep(out gauge.shine),
            Kit.Icon("Icon", gauge.Track.Name, 34, Theme.Cyan).At(Anchor.TopLeft, 18, -20).Keep(out gauge.icon),
            Kit.Caption("Name", gauge.Track.Name.ToUpperInvariant()).Pin(Anchor.Left, 46, 17),
            Reflection("IconReflection", (44, 34), out gauge.iconReflection).At(Anchor.TopLeft, 18, -20),
            Reflection("TextReflection", (NameWidth(gauge), 32), out gauge.textReflection)
                .Pin(Anchor.Left, 46, 17),
            Kit.Text("Value", "", Theme.Number.Sized(30)).Pin(Anchor.Right, 0, 17).Keep(out gauge.percentage),
            Kit.ProgressBar("Slider", BarWidth, color: Theme.Cyan).Pin(Anchor.Bottom, 0, 4).Keep(out gauge.bar)
                .With(Kit.Surface("MaxLimit", new Shape { Fill = Theme.Amber, Slant = Looks.GaugeSlant }, (17, 30))
                    .At(Anchor.Left).Keep(out gauge.maxLimit)))
            .Sized(BarWidth, 74);

    // About as wide as the caption's letters, which the light crosses.
    static float NameWidth(UpgradeGauge gauge) => gauge.Track.Name.Length * 17;

    // The stretch that a soft light crosses now and then; it is unseen while it waits.
    static Node Reflection(string name, (float Width, float Height) size, out Node light) =>
        new Node(name, Kit.Surface("Light", Looks.Glow, (size.Height * 2, size.Height * 2)).Faded(0).Keep(out light))
            .Sized(size.Width, size.Height);

    /// <summary>
    /// The flares are children of the group and not of the row of cards, so the row does not lay
    /// them out and they can fly freely.
    /// </summary>
    static Node UpgradeRow(Garage garage) =>
        Kit.Group("Upgrade_Panel",
            [
                Kit.Row(16, [.. garage.upgrades.gauges.Select(gauge => UpgradeCard(garage, gauge))]).At(Anchor.Bottom, 0, FootY),
                .. garage.upgrades.gauges.Select(gauge => Kit.Picture("Flare", "items/sparkle", 130, 130).Faded(0)
                    .Keep(out gauge.flyingFlare)),
            ])
            .Parked(0, ParkedBelow, RowSeconds).Keep(out garage.upgrades.upgradeButtonPanel);

    static Node UpgradeCard(Garage garage, UpgradeGauge gauge)
    {
        var track = gauge.Track;
        // The gauge's pips array must have its length before this runs, since that decides how
        // many pips are made. Five of them would take 5 * 70 + 4 * 2 = 358, the width of the
        // button. The cash icon and the tick are both built into the price row, and the gauge
        // keeps both so that either can be shown.
        return Kit.Panel($"{track.Name}_Upgrade", (414, FootHeight),
            Kit.Icon("Icon", track.Name, 40, Theme.Cyan).At(Anchor.TopLeft, 48, -38),
            Kit.Text("Name", track.Name.ToUpperInvariant(), Theme.Strong.Sized(30)).Pin(Anchor.Left, 80, 60),
            Kit.Text("Level", "", Theme.Number.Sized(30)).Pin(Anchor.Right, -28, 60).Keep(out gauge.level),
            Kit.Row("Pips", 2, [.. Enumerable.Range(0, gauge.pips.Length).Select(index =>
                Kit.Surface($"Pip{index}", Looks.Tab, (70, 18)).Keep(out gauge.pips[index]))]).At(0, 18),
            Kit.Button($"{track.Name}_Button", "", () => garage.upgrades.BuyUpgrade(track), ButtonLook.Primary)
                .Sized(358, 72).At(0, -46)
                .Keep(out gauge.button)
                .With(
                    TapRing().Keep(out gauge.tapRing),
                    Kit.Row("Price", 10,
                        Kit.Picture("Cash", "items/cash", 52, 52).Keep(out gauge.cashIcon),
                        Kit.Icon("Tick", "check", 36, Theme.Ink).Keep(out gauge.tick),
                        Kit.Text("Text", "", Theme.Number with { Size = 34, Color = Theme.Ink, Shadow = default })
                            .Keep(out gauge.price))
                        .At(0, 3)));
    }
}
