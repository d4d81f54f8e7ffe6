/*
 * Builds the overlay that GarageTips drives, storing nodes in its fields through Keep and wiring
 * the buttons to its methods. Build puts the tour and the mode tips on one canvas, both hidden
 * until GarageTips activates them. TipBox makes the box common to all tips, and Spotlight darkens
 * all but one framed area.
 */
namespace Velkor.Game;

static class TipsLayout
{
    const string Welcome =
        "Welcome to <color=#00BB0E><size=40>GARAGE!</size></color> \n Here you can <color=#00BB0E>Customize</color> your Car.";

    const string GoodToGo = "Congrats! You are good to go! \n Tap on <color=#00BB0E>NEXT</color> button to select your Game Mode";

    /// <summary>
    /// The counts in these texts are fixed words, not read from the game's rules, so a change to
    /// the rules needs a change here too.
    /// </summary>
    const string Challenges =
        "Start with <color=#FFC13E>CHALLENGE MODE</color>: 100 levels, each with a goal. Completing them opens more modes.";

    const string Career =
        "Complete 3 challenges to open <color=#FFC13E>CAREER RACE</color>, and race rivals and bosses up a ladder of 50 races.";

    const string Multiplayer =
        "In <color=#FFC13E>MULTIPLAYER</color> you race other players live, in a global room or a private one with friends.";

    public static Node Build(GarageTips tips) => Kit.Canvas("Tips", GarageScene.PopupsOrder, Tour(tips), ModeTips(tips));

    static Node Tour(GarageTips tips)
    {
        // All three boxes share one action, which tells the step from the tip that is active.
        Action advance = tips.OnboardingOkGotItButtonAction;
        // Both tab frames end at the same top, 242 + 722 = 596 + 368 = 964, so the one for special
        // cars covers just the upper part. The customisation box starts with empty text because
        // GarageTips fills it in for the car on show.
        return Kit.Group("Tour",
            Kit.Blocker("Blocker").Catching(),
            Kit.Group("Welcome",
                Kit.Blocker("FillColor", 0.25f),
                TipBox(Welcome, "OK, GOT IT", advance),
                Kit.Picture("Hand", "items/hand", 130, 130).At(0, -80).With(new ArrowPulse(moveDistance: 100, speed: 1.4f)))
                .Keep(out tips.welcomeTip),
            Kit.Group("Customisation",
                Spotlight(Anchor.TopLeft, left: 18, bottom: 242, width: 234, height: 722).Keep(out tips.allTabs),
                Spotlight(Anchor.TopLeft, left: 18, bottom: 596, width: 234, height: 368).Keep(out tips.tabsOfSpecialCar),
                Pointer("arrow_left").At(Anchor.Left, 310, 200),
                TipBox("", "OK, GOT IT", advance).Change<Label>(text => tips.tips_PRC_Text = text))
                .Keep(out tips.customisationTip),
            Kit.Group("GoodToGo",
                Spotlight(Anchor.BottomRight, left: 1626, bottom: 20, width: 278, height: 128, tips.NextFromTour),
                Pointer("arrow_down").At(Anchor.BottomRight, -155, 205),
                TipBox(GoodToGo, "Lets Go!", advance))
                .Keep(out tips.goodToGoTip),
            Kit.Button("Skip_Button", "SKIP", tips.SkipButtonAction, icon: "skip").Audible()
                .Sized(230, 76).Pin(Anchor.TopRight, -40, -522).Keep(out tips.skipButton_GO))
            .Hidden().Keep(out tips.tour).With(new Modal(whileActive: true));
    }

    /// <summary>
    /// Each tip has its own handler, since each must store its own flag before the group closes.
    /// </summary>
    static Node ModeTips(GarageTips tips) =>
        Kit.Group("ModeTips",
            Kit.Blocker("FillColor", 0.6f),
            ModeTip(Challenges, tips.onBoardingInstructionChallengeModeGotItButtonAction).Keep(out tips.challengeTip),
            ModeTip(Career, tips.CareerOnboardingInfo).Keep(out tips.careerTip),
            ModeTip(Multiplayer, tips.MultiplayerOnboardingInfo).Keep(out tips.multiplayerTip))
            .Hidden().Keep(out tips.modeTips).With(new Modal(whileActive: true));

    static Node ModeTip(string text, Action gotIt)
    {
        var tip = TipBox(text, "GOT IT", gotIt);
        // The tour's handler plays a click itself and the mode handlers don't, so the sound is
        // added here. The button is found by the name that TipBox gives it, and the two must
        // match.
        tip.Find("OkGotIt_Button").Audible();
        return tip;
    }

    static Node TipBox(string text, string answer, Action answered) =>
        Kit.TipBox("TipBox", (1240, 250), vessaWidth: 360,
                Kit.Text("Tips_Text", text).Sized(860, 110).At(160, 50),
                Kit.Button("OkGotIt_Button", answer, answered, ButtonLook.Primary).Sized(300, 76).At(Anchor.Bottom, 160, 62))
            .Catching().At(Anchor.Bottom, 0, 145);

    /// <summary>
    /// Darkens the screen but for a framed part of it, given on the 16:9 stage. The frame keeps to a corner of the screen,
    /// as what it frames does.
    /// </summary>
    static Node Spotlight(Anchor corner, float left, float bottom, float width, float height, Action? clicked = null)
    {
        // Beyond the farthest edge of any window.
        const float Far = 8000;
        // Relies on Anchor's numbers running in rows of three: 5 becomes column 2, row 1, and so
        // (1, 0.5). The row needs whole-number division, but the halving is done on the vector and
        // keeps the 0.5.
        var share = new Vector2((int)corner % 3, (int)corner / 3) / 2;
        // Turns a position from the stage's bottom left into an offset from the chosen corner.
        // With a share of 1 on a stage 1920 wide, the Next frame gets 1626 + 278 - 1920 = -16.
        var offset = new Vector2(left, bottom) + new Vector2(width, height) * share - Canvas.Stage * share;
        // The side veils are tall enough to cover the corners, so the upper and lower ones are
        // only as wide as the frame. If they overlapped, the half-transparent colour would be
        // darker there.
        return Kit.Group("Spotlight",
            Kit.Highlight("Frame").Sized(width, height).Pin(corner, offset.X, offset.Y)
                .OnClick(clicked).With(
                    Veil(Anchor.Left, Anchor.Right, Far, Far * 2),
                    Veil(Anchor.Right, Anchor.Left, Far, Far * 2),
                    Veil(Anchor.Top, Anchor.Bottom, width, Far),
                    Veil(Anchor.Bottom, Anchor.Top, width, Far)));

        // Pivots on the edge opposite to its side, so the veil starts at the frame's border and
        // extends outwards: the left veil's right edge touches the frame's left.
        static Node Veil(Anchor side, Anchor edge, float x, float y) =>
            Kit.Surface("FillColor", null, (x, y)).Pivoted(edge).At(side).Tinted(Theme.Night.WithAlpha(0.6f));
    }

    static Node Pointer(string icon) => Kit.Icon("Pointer", icon, 90, Theme.Amber).With(new PulseAnimation(1.25f, 0.45f));
}
