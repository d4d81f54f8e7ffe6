/*
 * Lays out the starter pack popup, with the car card on the left and the offer on the right. Build
 * fills the fields of the given StarterPack through Keep and attaches it to the popup, so that its
 * Start finds them set.
 */
namespace Velkor.Game;

static class StarterPackLayout
{
    /// <summary>
    /// Clear at both sides and 0.14 opaque in the middle, so only a soft band shows as it crosses
    /// the card.
    /// </summary>
    static readonly Shape shine = new()
    {
        Slant = Theme.Slant * 2,
        Fill = Gradient.Across(Color.Grey(1, 0), Color.Grey(1, 0.14f), Color.Grey(1, 0)),
    };

    /// <summary>
    /// Apart from its slant, the shine begins with its right edge at -380, beyond the card's left
    /// edge at -360, where the mask hides it; StarterPack.Start then slides it to 500.
    /// </summary>
    public static Node Build(StarterPack pack) =>
        Kit.Popup("Starter_Pack", size: (1360, 720), parkedAt: (-3000, 0),
                Kit.Card("Showcase", (720, 540),
                    Kit.Rays("Rays", 900, Theme.Cyan),
                    Kit.Surface("Car", CarPictures.Car(StarterPack.TestCar), (680, 382)).At(0, 30),
                    Kit.Text("Name", State.carName[StarterPack.TestCar], Theme.Triumph.Sized(84)).At(0, -190),
                    Kit.Surface("Shine", shine, (360, 540)).At(-560, 0).Keep(out pack.shine)).Masked(Looks.Card).At(-270, -30),
                Kit.Title("Heading", "TAKE THE KEYS").At(385, 190),
                Kit.Text("Text", "Drive a supercar for free: one endless run on the Green highway, every six hours.")
                    .Sized(480, 150).At(385, 60),
                Kit.Well("Expiry", (490, 72), Kit.Text("Text", "", Theme.Number.Sized(28))).At(385, -70)
                    .Keep(out pack.expiry_Text),
                Kit.Button("TestDrive_Button", "TEST DRIVE", StarterPack.TestRideButtonAction, ButtonLook.Primary, "key")
                    .Audible()
                    .Sized(480, 104).At(385, -195).Keep(out pack.testRide_Button),
                Kit.Text("CoolDown", "", Theme.Small with { Size = 28, Tabular = true }).At(385, -284)
                    .Keep(out pack.testRideTimer_Text))
            .Titled("STARTER PACK", pack.StarterPackCloseButtonAction).With(pack).Modal(out pack.panel, pack.StarterPackCloseButtonAction);
}
