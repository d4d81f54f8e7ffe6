/*
 * Builds the onboarding's canvas and hands its nodes to the guide. Each Keep(out ...) fills a
 * field of OnboardingInstruction, and the buttons call its methods, so the layout holds no state
 * of its own. Welcome, introduction and instruction start hidden, and the guide switches them on
 * in turn. The constant tables above Build supply the cards of the two introduction pages.
 */
namespace Velkor.Game;

static class OnboardingLayout
{
    /// <summary>
    /// Each name carries its own mode index, so the cards can be reordered without changing their
    /// pictures. The page's title spells out the number of modes and has to change with this list.
    /// </summary>
    static readonly (string Name, int Index)[] modes =
    [
        ("CHALLENGE", GameModeIndex.Challenge), ("CAREER", GameModeIndex.CareerRace), ("ENDLESS", GameModeIndex.Endless),
        ("CHASE", GameModeIndex.Chase), ("TIME TRIAL", GameModeIndex.TimeTrial), ("FREE RIDE", GameModeIndex.FreeRide),
        ("MULTIPLAYER", GameModeIndex.Multiplayer),
    ];

    /// <summary>
    /// The position in this list is the location's index: LocationCard gets it from Select and
    /// looks up the picture with it, so "CITY" takes the picture of location 1. Moving a name would
    /// put it under another picture.
    /// </summary>
    internal static readonly string[] locations = ["GREEN", "CITY", "MOUNTAIN DAY", "MOUNTAIN NIGHT", "SNOW"];

    /// <summary>
    /// The guide is attached last, when the calls before it have filled its fields. The spotlight
    /// sits in a nested canvas that places by screen coordinates, because KeepTheSpotlightOn sets
    /// its position from the target's ScreenRect.
    /// </summary>
    public static Node Build(OnboardingInstruction guide) =>
        Kit.Canvas("Onboarding_Canvas", CanvasOrder.LandingGuidance,
            Kit.Blocker("BgFade").Keep(out guide.bgFade_Image),
            Welcome(guide).Hidden().Keep(out guide.welcomePopup).With(new Modal(whileActive: true)),
            Introduction(guide).Hidden().Keep(out guide.introduction).With(new Modal(whileActive: true)),
            Kit.Group("Instruction",
                    // The spotlight goes where its button is on the screen, which on a wide one lies beyond the stage.
                    Kit.Canvas("Spotlight", Spotlight(guide).Keep(out guide.highlightArea))
                        .Change<Canvas>(canvas => canvas.PlacesOnScreen = true),
                    TipsBox(guide).Keep(out guide.tipsBox))
                .Hidden().Keep(out guide.onboardinInstructionLandingScene_GO)
                .With(new Modal(whileActive: true)).Keep(out guide.instructionModal))
        .With(guide);

    /// <summary>
    /// The same popup serves the greeting and later the bonus. Reward_Text therefore starts hidden
    /// in the middle, and ShowBonus swaps it with Middle_Text and relabels the button as CLAIM.
    /// </summary>
    static Node Welcome(OnboardingInstruction guide)
    {
        // Created ahead of the tree because the text and the link handler must share this one
        // instance: clicks on the text reach the handler through it.
        var links = new TextLinkClicked();
        return Kit.Group("Welcome",
            Kit.Popup("Welcome_Popup", size: (1060, 680), parkedAt: (230, -10),
                Kit.Title("Header_Text").OneLine().Sized(900, 80).At(0, 250).Keep(out guide.header_Text),
                Kit.Divider("Divider", 860).At(0, 185),
                Kit.Group("Middle_Text",
                    Kit.Text("Greeting", "I am <color=#FFC23E>Vessa</color>, your assistant.\nWelcome to the highway!",
                        Theme.Body.Sized(46))
                        .At(0, 60),
                    Kit.Text("Consent",
                        "By playing you accept our <link=1>Terms of Service</link> and <link=2>Privacy Policy</link>.",
                        Theme.Small.Sized(26)).At(0, -105).With(links).With(new LinkHandlerForTMPText(links)))
                .Keep(out guide.middleText),
                Kit.Text("Reward_Text", "", Theme.Body.Sized(42)).At(0, 10).Hidden().Keep(out guide.reward_Text),
                Kit.Button("Welcome_Button", "GOT IT", guide.WelcomeButtonAction, ButtonLook.Primary).Sized(420, 104)
                    .At(Anchor.Bottom, 0, 105).Keep(out guide.claimButton_Text)).With(new ScaleInAnimation()),
            Kit.Picture("Instructor", "vessa", 640, 960).Pin(Anchor.Bottom, -560, 0).Keep(out guide.instructor));
    }

    /// <summary>
    /// Both pages and both arrows are built visible in the same place. TurnToPage has to run when
    /// the popup opens, as ShowIntroduction does, or they would overlap.
    /// </summary>
    static Node Introduction(OnboardingInstruction guide) =>
        Kit.Popup("Introduction", size: (1760, 800), parkedAt: (0, -10),
            Page("Modes", "SEVEN WAYS TO RACE", Kit.Row(16, [.. modes.Select(mode => ModeCard(mode.Name, mode.Index))]))
                .Keep(out guide.modePage),
            Page("Locations", "FIVE HIGHWAYS", Kit.Grid("Grid", 3, (20, 18), [.. locations.Select(LocationCard)]))
                .Keep(out guide.locationPage),
            Kit.IconButton("Previous_Button", "chevron_left", guide.OnboardingLocationPreviousButtonAction).Audible()
                .At(Anchor.Left, 0, 60).Keep(out guide.leftSlide),
            Kit.IconButton("NextPage_Button", "chevron_right", guide.OnboardingGameModeNextButtonAction).Audible()
                .At(Anchor.Right, 0, 60).Keep(out guide.rightSlide),
            Kit.Well("Gift", (700, 130),
                Kit.Surface("Car", CarPictures.Car(CarIndex.DadIroze), (220, 124)).At(Anchor.Left, 140, 0),
                Kit.Text("Gift_Text", "", Theme.Number.Sized(32)).At(110, 0).Keep(out guide.gift_Text))
                    .Pin(Anchor.BottomLeft, 70, 40),
            Kit.Button("Next_Button", "NEXT", guide.NextButtonActionCommon, ButtonLook.Primary).Audible().Sized(420, 104)
                .Pin(Anchor.BottomRight, -70, 52).Keep(out guide.nextButton_Text)).With(new ScaleInAnimation());

    static Node Page(string name, string title, Node cards) =>
        Kit.Group(name, Kit.PopupTitle(title, width: 820), cards.At(0, 66));

    /// <summary>
    /// Seven cards of 216 with six gaps of 16 take 1608 of the popup's width of 1760. An eighth
    /// would need 1840.
    /// </summary>
    static Node ModeCard(string name, int mode) => Card(name, Picture.Named(GameModeIndex.PictureOf(mode)), (216, 312));

    static Node LocationCard(string name, int location) => Card(name, LocationPictures.Of(location), (420, 236));

    /// <summary>
    /// The picture lies in a masked group, which cuts it to the card's shape, and the name comes
    /// after it so that it is drawn on top.
    /// </summary>
    static Node Card(string name, Picture picture, (float Width, float Height) size) =>
        Kit.Card(name, size,
            Kit.Group("Mask", Kit.Surface("Picture", picture, size)).Stretch(2).Masked(Looks.Card),
            Kit.Text("Name", name, Theme.Hud.Sized(26)).At(Anchor.Bottom, 0, 30));

    /// <summary>
    /// The GO button is for the first drive prompt, which has no target. For hints that point at a
    /// button of the menu, ShowTheBox hides it.
    /// </summary>
    static Node TipsBox(OnboardingInstruction guide) =>
        Kit.TipBox("TipsBox", (1320, 280), vessaWidth: 300,
                Kit.Column(18,
                    Kit.Text("Tips_Text", "", Theme.Strong.Sized(32) with { LineSpacing = 1.3f }).Sized(980, 0)
                        .Keep(out guide.tips_Text),
                    Kit.Button("Go_Button", "GO", guide.GetToFirstDrive, ButtonLook.Primary, "flag").Keep(out guide.ok_Button))
                    .At(140, 0))
            .Catching().At(0, -90);

    // Four veils leave a hole the size of the node, through which the button below takes the click itself. They reach
    // further than the widest screen is wide.
    static Node Spotlight(OnboardingInstruction guide)
    {
        // The upper and lower veils are twice this wide and centred on the hole, so they reach
        // 10,000 to either side. Half of it, 5,000, shifts their centres so that their inner edges
        // touch the hole.
        const float Far = 10_000, Dark = 0.7f;
        // The veils, the frame and the hand are children of the hole and fixed to its edges, so
        // they follow when the guide resizes or moves this one node.
        return new Node("HighlightArea",
            Kit.Veil("Above", Dark).Sized(Far * 2, Far).At(Anchor.Top, 0, Far / 2),
            Kit.Veil("Below", Dark).Sized(Far * 2, Far).At(Anchor.Bottom, 0, -Far / 2),
            Side("Left", 0, -Far, 0),
            Side("Right", 1, 0, Far),
            Kit.Highlight("Frame"),
            new Node("Hand", Kit.Picture("HandIcon", "items/hand", 130, 130).Pivoted(Anchor.Top).Keep(out guide.handIcon))
                .At(Anchor.Bottom).Keep(out guide.handHolder));

        // A side veil is as high as the hole and no higher, so it doesn't overlap the upper and
        // lower ones and darken the screen twice. Edge 0 with -10,000 to 0 covers the left, and
        // edge 1 with 0 to 10,000 the right.
        static Node Side(string name, float edge, float from, float to)
        {
            var veil = Kit.Veil(name, Dark).Spanning(edge, 0, edge, 1);
            (veil.OffsetMin, veil.OffsetMax) = (new(from, 0), new(to, 0));
            return veil;
        }
    }
}
