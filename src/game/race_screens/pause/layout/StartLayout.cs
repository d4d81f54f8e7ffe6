/*
 * Builds the countdown figures and the briefing popup, and stores the parts that GamePause
 * animates or fills in its fields. PauseLayout places the countdown in its own tree, while Popup
 * makes a separate canvas. Both briefings are built hidden, and GamePause activates the one for
 * the current mode.
 */
namespace Velkor.Game;

/// <summary>What comes before a race: the briefing of a challenge or a chase, and the countdown.</summary>
static class StartLayout
{
    const float TextX = 200, TextWidth = 640;

    public static Node Countdown(GamePause pause)
    {
        // Array order is counting order, as Figures plays counterDigits from first to last.
        Node[] digits = [Figure("3", Theme.Red), Figure("2", Theme.Orange), Figure("1", Theme.Amber)];
        pause.counterDigits = [.. digits.Select(digit => digit.Get<Label>())];
        return new Node("Counter", digits).At(0, 170).Keep(out pause.counter_Transform).With(
            Figure("GO", Theme.Green, size: 220).Keep(out pause.counter_GO_Text),
            Figure("LET'S GO!", Theme.Amber, size: 130).Keep(out pause.letsGo_Text));
    }

    public static Node Popup(GamePause pause) =>
        Kit.Canvas("Challenge_Chase_SuggestionPopup_Canvas", RaceScreens.StartPopupOrder,
            Kit.Popup("BuyCar_Popup", size: (1180, 620), parkedAt: (GamePause.StartPopupParkedX, 0),
                RaceTitles.ModeCard(520).At(-360, 0),
                RaceTitles.LocationLine().At(TextX, 240),
                Challenge(pause),
                Chase(pause),
                State.HasKeyboard ? Kit.Text("Key", "or press SPACE", Theme.Small).At(TextX, -262) : null)
            .Keep(out pause.buyCarPopup_Transform).With(new Modal()).Keep(out pause.startModal));

    /// <summary>
    /// Faded to 0 from the start, so nothing shows until a tween fades it in. The sheen goes 15
    /// percent of the way to white: a channel of 0.4 becomes 0.4 + 0.15 x 0.6 = 0.49.
    /// </summary>
    static Node Figure(string text, Color glow, float size = 320)
    {
        var style = Theme.Display with
        {
            Size = size,
            Sheen = Color.Lerp(glow, Color.White, 0.15f),
            OutlineWidth = 7,
            Shadow = new(glow.WithAlpha(0.8f), 26),
        };
        return Kit.Text($"Counter_{text}", text, style).Faded(0);
    }

    /// <summary>
    /// The text is 640 - 60 = 580 wide and shares the well's centre, which leaves 30 at each side.
    /// </summary>
    static Node Challenge(GamePause pause) =>
        Kit.Group("ChallengeMode",
            Heading("Challenge_Text").Keep(out pause.challengeNumberPopup_Text),
            Kit.Well("Goal", (TextWidth, 200)).At(TextX, 5),
            Kit.Text("ChallengeType_Text", "", Theme.Strong.Sized(38)).Sized(TextWidth - 60, 170).At(TextX, 5)
                .Keep(out pause.challengeType_Text),
            Ok("Challenge_OK_Button", pause)).Hidden().Keep(out pause.challengeModePopup_GO);

    /// <summary>
    /// Wells 96 high at y 56 and -52 span 8 to 104 and -100 to -4, so 12 lies between them. The
    /// timer text is a child of its well, so its x counts from the well and not from TextX.
    /// </summary>
    static Node Chase(GamePause pause) =>
        Kit.Group("ChaseMode",
            Heading("ChaseLevel_Text").Keep(out pause.chaseModeLevel_Text),
            Kit.Well("Targets", (TextWidth, 96)).At(TextX, 56),
            Kit.Text("TargetCount_Text", "", Theme.Strong).At(TextX - 185, 56).Keep(out pause.chaseTarget_Text),
            Kit.Row("Target", 16).At(TextX + 130, 56).Keep(out pause.chaseTargetUI_Transform),
            Kit.Well("Time", (TextWidth, 96),
                Kit.Text("Caption", "Time limit", Theme.Strong).Pin(Anchor.Left, 44),
                Kit.Text("Timer_Text", "", Theme.Cash.Sized(40)).At(130, 0).Keep(out pause.chaseModeTimer_Text)).At(TextX, -52),
            Ok("Chase_OK_Button", pause)).Hidden().Keep(out pause.chaseModePopup_GO);

    static Node Heading(string name) => Kit.Text(name, "", Theme.Triumph.Sized(72)).At(TextX, 170);

    /// <summary>
    /// Audible is added here because ChallengePopupOkButtonAction does not call Click, unlike the
    /// pause menu's handlers.
    /// </summary>
    static Node Ok(string name, GamePause pause) =>
        Kit.Button(name, "OK", pause.ChallengePopupOkButtonAction, ButtonLook.Primary, "flag").Audible()
            .Sized(420, 100).At(TextX, -180);
}
