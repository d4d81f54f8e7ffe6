using Velkor.Game.Content;

namespace Velkor.Tests;

/// <summary>Every piece of the kit on one screen.</summary>
static class KitSpecimen
{
    public static Node Build() =>
        Kit.Canvas("Canvas", 0,
            Kit.Backdrop("Backdrop"),
            Kit.Title("Title", "VELKOR GARAGE").Pin(Anchor.TopLeft, 60, -30),
            Kit.Row(0, Kit.Tab("Cars", "CARS", chosen: true), Kit.Tab("Paint", "PAINT"), Kit.Tab("Wheels", "WHEELS"))
                .At(Anchor.Top, 90, -66),
            Kit.Plate("Wallet", (340, 76), Kit.Cash("Cash", "1,250,400", 40)).Pin(Anchor.TopRight, -60, -28),
            Popup(),
            Settings().Pin(Anchor.TopRight, -60, -150),
            Buttons().Pin(Anchor.TopLeft, 60, -690),
            Kit.Text("Go", "GO!", Theme.Display).At(Anchor.BottomLeft, 170, 90),
            Kit.Text("Win", "YOU WIN", Theme.Triumph.Sized(96)).At(Anchor.BottomLeft, 560, 90),
            Kit.Ribbon("New", "NEW BEST", Theme.Red, 260, 48).At(Anchor.BottomLeft, 940, 120),
            Kit.Ribbon("Combo", "COMBO X 3", Theme.Blue, 260, 48).At(Anchor.BottomLeft, 940, 56),
            Kit.ScrollRow("Drivers", (760, 330), 22, [.. Enumerable.Range(0, 6).Select(Driver)])
                .Pin(Anchor.BottomRight, -42, 30));

    static Node Popup() =>
        Kit.Popup("Popup", size: (980, 470), parkedAt: (-410, 130),
            Kit.Ribbon("Heading", "DAILY REWARD").At(Anchor.Top),
            Kit.CloseButton("Close"),
            Kit.Rays("Rays", 400).At(-280, 20),
            Kit.Picture("Prize", "items/chest_open", 240, 240).At(-280, 30),
            Kit.Particles("Glints", Celebrations.Twinkle, playsOnEnable: true).Sized(260).At(-280, 30),
            Kit.Heading("Day", "DAY 3 OF 7").Sized(520, 50).At(150, 115),
            Kit.Text("Message", "Come back for <color=#FFC23E>twice the cash</color>, or read the <link=1>terms</link> first.")
                .Sized(520, 130).At(150, 25),
            Kit.Row(30,
                Kit.Button("Double", "CLAIM 2X", look: ButtonLook.Video),
                Kit.Button("Claim", "CLAIM!", look: ButtonLook.Primary)).At(Anchor.Bottom, 0, 85));

    static Node Settings() =>
        Kit.Panel("Settings", (740, 520),
            Kit.Caption("Music", "MUSIC").Pin(Anchor.TopLeft, 40, -45),
            Kit.Slider("Volume", 440, -80, 0, -25).Pin(Anchor.TopRight, -50, -30),
            Kit.Caption("Speed", "TOP SPEED").Pin(Anchor.TopLeft, 40, -115),
            Kit.ProgressBar("Bar", 440, 0.7f, Theme.Cyan).Pin(Anchor.TopRight, -50, -118),
            Kit.Divider("Divider", 660).At(Anchor.Top, 0, -175),
            Kit.Row(34,
                Kit.Toggle("On", isOn: true),
                Kit.Toggle("Off"),
                Kit.Ring("Ring", 90).Filled(FillFrom.Clockwise, 0.7f).With(Kit.Number("Seconds", "5")),
                Kit.Spinner("Spinner", 64),
                Kit.Text("Hud", "248", Theme.Hud.Sized(64))).At(Anchor.Top, 0, -245),
            Kit.Field("Name", 320, "Your name").Pin(Anchor.BottomLeft, 40, 125),
            Kit.Field("Code", 320).Pin(Anchor.BottomRight, -40, 125),
            Kit.Well("Entry", (660, 70),
                Kit.Text("Who", "1   Mara Voss", Theme.Strong.Sized(30)).Pin(Anchor.Left, 26),
                Kit.Text("When", "Small print, 2 days ago", Theme.Small).Pin(Anchor.Right, -26)).Pin(Anchor.Bottom, 0, 32));

    static Node Buttons() =>
        Kit.Grid("Buttons", 3, (4, 22),
            Kit.Button("Back", "GARAGE", icon: "garage"),
            Kit.Button("Quit", "QUIT THIS RACE FOR GOOD", look: ButtonLook.Danger),
            Kit.Button("Locked", "CLAIMED", look: ButtonLook.Primary).Change<Button>(button => button.Pressable = false),
            Kit.Button("Small", "OK").Sized(180, 64),
            Kit.Row(24,
                Kit.IconButton("Gear", "gear").With(Kit.Badge("Count", "3").At(Anchor.TopRight, -8, -8)),
                Kit.IconButton("Play", "play", look: ButtonLook.Primary),
                Kit.IconButton("Ready", "check", look: ButtonLook.Video)),
            Kit.Button("Race", "RACE", look: ButtonLook.Primary, icon: "flag").Sized(420, 104));

    static Node Driver(int index) =>
        Kit.Card($"Driver{index}", (210, 280),
            Kit.Portrait("Face", $"avatars/{index}", 140).At(0, 45),
            Kit.Text("Name", $"Driver {index + 1}", Theme.Strong.Sized(28)).PlayerText().At(0, -58),
            Kit.Cash("Price", "9,000", 28).At(0, -102),
            index == 1 ? Kit.Highlight("Chosen") : null).OnClick();
}
