/*
 * Checks the tips shown during a race, above all how they slow or stop time and that they give it
 * back. The tests make a tip due through State, run until Time.Scale shows that it has opened,
 * then answer it by click, key or crash. Time.Scale is the common witness: 0.5 while a first-race
 * tip slows the race, 0 while the later tips hold it, and 1 when it runs freely.
 */
using Velkor.Game;

namespace Velkor.Tests;

public sealed class TipTests : RaceScreenTest
{
    [Theory]
    [InlineData("pedal")]
    [InlineData("skip")]
    [InlineData("crash")]
    public void The_slowing_ends_with_the_tip(string ending)
    {
        State.totalNumberofRaces = 0;
        Start(GameModeIndex.Endless);
        RunUntil(() => Time.Scale == 0.5f);

        if (ending == "crash") State.gameOver = true;
        else Click(ending == "skip" ? "Skip_Button" : "Accel_Button");
        // A single tick is allowed, so the normal speed must return at once whichever way the tip
        // ends.
        Tick();
        Assert.Equal((1, false), (Time.Scale, State.gamePauseAutoPopupNotOnBoardingInstruction));
    }

    [Fact]
    public void Automatic_acceleration_counts_as_the_gas_and_skipped_tips_never_slow_the_race()
    {
        (State.totalNumberofRaces, State.autoAcceleration, State.onBoardingSkipButton_int) = (0, 1, 1);
        Start(GameModeIndex.FreeRide);
        // The wait also stops at any change of speed, so even a brief slowing is caught by the
        // assertion that follows.
        RunUntil(() => Time.Scale != 1 || State.onBoardingBrakeButton_int == 1);
        Assert.Equal((1, 1), (Time.Scale, Prefs.GetInt("OBAC")));
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    public void The_first_race_tip_frames_its_pedal_on_any_window(int width, int height)
    {
        Canvas.FitTo(width, height);
        State.totalNumberofRaces = 0;
        Start(GameModeIndex.Endless);
        RunUntil(() => Time.Scale == 0.5f);

        var highlight = Hud.onBoardingInstructionHighLight_Transform;
        var (frame, pedal) = (highlight.ScreenRect, Hud.Control(ControlName.Accelerator).Node.ScreenRect);
        Assert.True(Vector2.Distance(frame.Center, pedal.Center) < 1, $"{frame} around {pedal}");
        // A frame in the right place could still be invisible, so something under it must also be
        // in the display list.
        Assert.Contains(new DisplayList().Rebuild().Entries.ToArray(), shown => shown.Graphic.Node.IsUnder(highlight));
    }

    [Fact]
    public void The_controls_editor_of_a_first_race_shows_its_hint_alone_and_its_panel_answers_the_keyboard()
    {
        State.totalNumberofRaces = 0;
        Start(GameModeIndex.Endless);
        // The pause has to come while the tip is open, or there would be no tip for the editor to
        // hide.
        RunUntil(() => Time.Scale == 0.5f);
        Press(Key.Escape);
        Run(0.5f);
        Click("Settings_Button");
        Run(0.5f);
        Click("Customize_Button");
        Click("Edit_Button");
        RunUntil(() => Shows("YOUR CONTROLS"));
        Run(0.5f);
        Assert.False(Shows("Gas Pedal"));

        // The first Return must leave the focus on Exit_Button, and the second presses it.
        // Afterwards no modal may remain from the menus that led here.
        Press(Key.Return);
        Run(0.5f);
        Assert.Equal("Exit_Button", Modals.Focused?.Node.Name);
        Press(Key.Return);
        Run(3);
        Assert.False(ThisRace.IsEditingControls);
        Assert.Null(Modals.Top);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_open_tips_hold_the_race_until_both_are_closed(bool byEscape)
    {
        State.autoAcceleration = 1;
        Start(GameModeIndex.Endless);
        RunUntil(() => State.userCarSpeed > 100, 60);
        // Clearing both marks makes two tips due in the same tick, so they open together.
        State.onBoardingInstructionCarGamePlaySpeed = State.onBoardingInstructionSteerSwitch = 0;
        Tick();

        Close();
        Run(3);
        // Three seconds after the first tip closes the race must still stand at 0; a tip that
        // restored the speed without regard to the other would fail here.
        Assert.Equal(0, Time.Scale);
        Close();
        Run(3);
        // Escape answers the tips alone: the race goes on, with no pause menu over it.
        Assert.Equal((1, false, 0), (Time.Scale, State.isGamePaused, UiProbe.Buttons().Count(b => b.Node.Name == "Ok_Button")));

        void Close()
        {
            if (byEscape) Press(Key.Escape);
            else Click("Ok_Button");
        }
    }
}
