namespace Velkor.Game;

static class TipsLayout
{
    const string Welcome = "Welcome to <color=#00BB0E><size=40>GARAGE!</size></color> \n Here you can <color=#00BB0E>Customize</color> your Car.";
    const string GoodToGo = "Congrats! You are good to go! \n Tap on <color=#00BB0E>NEXT</color> button to select your Game Mode";

    const string Challenges =
        "Start with <color=#FFC13E>CHALLENGE MODE</color>: 100 levels, each with a goal of its own. Completing them opens more modes.";

    const string Career =
        "Complete 3 challenges to open <color=#FFC13E>CAREER RACE</color>, and race rivals and bosses up a ladder of 50 races.";

    const string Multiplayer =
        "In <color=#FFC13E>MULTIPLAYER</color> you race other players live, in a global room or in a private one with your friends.";

    public static Node Build(Garage garage) => Kit.Canvas("Tips", GarageScene.PopupsOrder, Tour(garage), ModeTips(garage));

    static Node Tour(Garage garage)
    {
        Action advance = garage.OnboardingOkGotItButtonAction;
        return Kit.Group("Tour",
            Kit.Blocker("FillColor", 0.4f),
            Kit.Group("Welcome",
                TipBox(Welcome, "OK, GOT IT", advance).At(Anchor.Bottom, 0, 170),
                Kit.Picture("Hand", "items/hand", 130, 130).At(0, -80).With(new ArrowPulse(moveDistance: 100, speed: 1.4f)))
                .Keep(out garage.welcomeTip),
            Kit.Group("Customisation",
                Kit.Highlight("Frame").Sized(CarViewLayout.TabWidth + 24, CarViewLayout.TabsHeight + 24).Pin(Anchor.TopLeft, 18, -116),
                Pointer("arrow_left").At(Anchor.Left, 310, 200),
                TipBox("", "OK, GOT IT", advance).At(Anchor.Bottom, 0, 170).Change<Label>(text => garage.tips_PRC_Text = text))
                .Keep(out garage.customisationTip),
            Kit.Group("GoodToGo",
                Kit.Highlight("Frame").Sized(280, 130).At(Anchor.BottomRight, -155, FlowLayout.ButtonsY).OnClick(garage.NextFromTour),
                Pointer("arrow_down").At(Anchor.BottomRight, -155, 260),
                TipBox(GoodToGo, "Lets Go!", advance).At(Anchor.Bottom, 0, 170))
                .Keep(out garage.goodToGoTip),
            Kit.Button("Skip_Button", "SKIP", garage.SkipButtonAction, icon: "skip").Audible()
                .Sized(230, 76).Pin(Anchor.TopRight, -40, -20).Keep(out garage.skipButton_GO))
            .Hidden().Keep(out garage.tour);
    }

    static Node ModeTips(Garage garage) =>
        Kit.Group("ModeTips",
            Kit.Blocker("FillColor", 0.6f),
            ModeTip(Challenges, garage.onBoardingInstructionChallengeModeGotItButtonAction).Keep(out garage.challengeTip),
            ModeTip(Career, garage.CareerOnboardingInfo).Keep(out garage.careerTip),
            ModeTip(Multiplayer, garage.MultiplayerOnboardingInfo).Keep(out garage.multiplayerTip))
            .Hidden().Keep(out garage.modeTips);

    static Node ModeTip(string text, Action gotIt)
    {
        var tip = TipBox(text, "GOT IT", gotIt).At(0, -120);
        tip.Find("OkGotIt_Button").Audible();
        return tip;
    }

    // Vessa leans out of the box's left end.
    static Node TipBox(string text, string answer, Action answered) =>
        Kit.Popup("TipBox", (1120, 280), parkedAt: (0, 0),
            Kit.Text("Tips_Text", text).Sized(740, 130).At(150, 52),
            Kit.Group("Instructor", Kit.Picture("Vessa", "vessa", 360, 540).Pin(Anchor.Top))
                .Sized(360, 440).Pin(Anchor.BottomLeft, 0, 2).Masked(),
            Kit.Button("OkGotIt_Button", answer, answered, ButtonLook.Primary).Sized(300, 76).At(Anchor.Bottom, 150, 64));

    static Node Pointer(string icon) => Kit.Icon("Pointer", icon, 90, Theme.Amber).With(new PulseAnimation(1.25f, 0.45f));
}
