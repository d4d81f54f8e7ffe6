namespace Velkor.Game;

/// <summary>Vessa's tips: a strip with her words, and a glowing frame around what she means.</summary>
static class RaceTipsLayout
{
    public const string HighSpeed = "UIElements/OnBoardingHighLight_Gameplay";
    public const string Combo = "UIElements/OnBoardingHighLight_Gameplay_OverTakeCombo";
    public const string Steering = "UIElements/OnBoardingHighLight_Gameplay_NewSteer";

    const float TextLeft = 230, TextWidth = 700;

    public static void DefineTemplates()
    {
        Templates.Define(HighSpeed, () => Later("HIGH SPEED",
            $"Stay above <color=#FFC23E>{(State.speedInMiles ? "62 MPH" : "100 KPH")}</color> to score faster. " +
            "Every second up there earns extra cash.",
            Frame().Sized(HudLayout.DialSize + 24).Home(HudLayout.DialCenter.X, HudLayout.DialCenter.Y)));
        Templates.Define(Combo, () => Later("OVERTAKE COMBO",
            "Pass cars closely, one after another, before the <color=#FFC23E>combo bar</color> runs out. Each is worth more.",
            Frame().Sized(HudLayout.RibbonSize.Width + 16, HudLayout.RibbonSize.Height + 24)
                .Home(HudLayout.ComboCenter.X - 6, HudLayout.ComboCenter.Y)));
        Templates.Define(Steering, () => Later("STEER YOUR WAY",
            $"Prefer a <color=#FFC23E>steering wheel</color>? Pause{(State.HasKeyboard ? " with ESC" : "")} " +
            "and choose your controls in the Settings.",
            Frame().Sized(108).Home(HudLayout.PauseCenter.X, HudLayout.PauseCenter.Y)));
    }

    /// <summary>
    /// It catches the pointer only on its skip button, so that the pedals can be pressed through it. Its frame is placed
    /// over the pedals where they are on the screen, which on a wide one lies beyond the stage.
    /// </summary>
    public static Node FirstRace(GamePlayUI hud) =>
        Kit.Group("OnboardingInstruction",
            Kit.Canvas("Spotlight",
                    new Node("HighLight", Frame().Stretch(-14), Hand().At(Anchor.Center, 10, -34)).At(Anchor.BottomLeft)
                        .Keep(out hud.onBoardingInstructionHighLight_Transform))
                .Change<Canvas>(canvas => canvas.PlacesOnScreen = true),
            Strip(190, vessaWidth: 266,
                Kit.Text("Tips_Text", "", Theme.Strong.Sized(32)).Sized(TextWidth, 90).OneLine()
                    .Pin(Anchor.TopLeft, TextLeft, -18).Keep(out hud.tips_Text),
                Kit.Text("Keys_Text", "", Theme.Body.Sized(26).Colored(Theme.Amber)).Pin(Anchor.BottomLeft, TextLeft, 30)
                    .Keep(out hud.tipKeys_Text),
                Kit.Button("Skip_Button", "SKIP", hud.SkipButtonAction).Sized(140, 56).Pin(Anchor.BottomRight, -22, 20))
                .At(Anchor.Bottom, 0, 130))
        .Hidden().Keep(out hud.onboardingInstruction_GO);

    /// <summary>The tapping hand of the first-run guide. It shows only while that guide is on.</summary>
    public static Node Hand() => new("HandHolder", Kit.Picture("Hand", "items/hand", 110, 110).With(new GuideHand()));

    public static Node Frame() => Kit.Highlight("Frame").With(new PulseAnimation(1.04f, 0.4f));

    /// <summary>
    /// A tip that holds everything up, and the keyboard, until its button is pressed; <paramref name="shift"/> moves it off
    /// controls it would cover.
    /// </summary>
    public static Node Modal(string name, string heading, string text, Node? frame = null, Action? done = null,
        Vector2 shift = default) =>
        Kit.Group(name,
            Kit.Blocker("Blocker", 0.5f),
            frame,
            Kit.Group("TipsBox_Group", Strip(340, vessaWidth: 400,
                Kit.Text("Heading", heading, Theme.Heading.Colored(Theme.Amber)).Pin(Anchor.TopLeft, TextLeft + 110, -34),
                Kit.Text("Tips_Text", text).Sized(TextWidth - 110, 130).Pin(Anchor.TopLeft, TextLeft + 110, -90),
                Kit.Button("Ok_Button", "OK, GOT IT", done, ButtonLook.Primary).Audible().Sized(320, 80)
                    .Pin(Anchor.BottomRight, -36, 28))).At(shift.X, shift.Y - 150))
        .With(new Modal(whileActive: true));

    static Node Later(string heading, string text, Node frame) => Modal("Tip", heading, text, frame);

    static Node Strip(float height, float vessaWidth, params ReadOnlySpan<Node?> children) =>
        Kit.TipBox("Strip_Image", (960, height), vessaWidth, children);

    sealed class GuideHand : Component
    {
        protected override void Start()
        {
            Node.Active = State.onBoardingInstruction_GamePlayUI;
            Node.Faded(0).Get<Image>().FadeTo(1, 0.5f).InRealTime();
            Node.SlideYTo(-15, 0.3f).Looped(Loop.Yoyo).InRealTime();
            Node.ScaleTo(0.8f, 0.3f).Looped(Loop.Yoyo).InRealTime();
        }
    }
}
