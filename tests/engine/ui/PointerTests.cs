/*
 * Shows small trees of boxes and controls, plays pointer and key events into them, and checks what
 * was hit, clicked, held or scrolled. A test builds its nodes with Show, then works them with
 * Click, Drag or Send, which tick the world so that queued events take effect. Listeners made by
 * Hear append to the heard list, so comparing that list checks both which ran and in what order.
 * NameAt asks the probe what lies under a point and sends no input.
 */
using Velkor.Game.Content;

namespace Velkor.Tests;

public class PointerTests : UiTest
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the list starts empty every time.
    /// </summary>
    readonly List<string> heard = [];

    [Fact]
    public void The_topmost_catcher_wins_by_sorting_order_then_sibling_order_whatever_its_alpha()
    {
        var high = Show(5, Box("High", 100).Faded(0));
        Show(Box("First", 300), Box("Second", 200), Box("Ghost", 400).Catching(false));

        // Half-widths decide the points: High reaches 50, Second 100, First 150 and Ghost 200. At
        // 180 only Ghost is left, and it does not catch, so nothing is hit.
        Assert.Equal(["High", "Second", "First", ""], [NameAt(0, 0), NameAt(80, 0), NameAt(130, 0), NameAt(180, 0)]);

        high.Get<Canvas>().Enabled = false;
        Assert.Equal("Second", NameAt(0, 0));
    }

    [Fact]
    public void Masks_turns_flips_and_the_edge_of_the_screen_bound_what_can_be_hit()
    {
        Show(
            Kit.Group("Window", Box("Masked", 400)).Sized(100).Masked(),
            Box("Diamond", 100).At(500, 0).Turned(0, 0, 45),
            Box("Flipped", 100).At(-500, 0).Turned(0, 60, 0),
            Box("Flat", 100).At(0, 400).Keep(out Node flat),
            Box("Parked", 200).At(1000, 0));
        // A zero depth scale leaves the node's transform without an inverse in three dimensions,
        // yet the box must stay hittable at its centre.
        flat.LocalScale = new Vector3(1, 1, 0);

        // Each point lies just inside a bound: the diamond's corner reaches about 70.7 from its
        // centre, so 65 is in. Turning 60 degrees halves the flipped box to 25 either way, so 20
        // is in and, below, 30 is out. The parked box spans 900 to 1100, but the screen ends at
        // 960.
        Assert.Equal(["Masked", "Diamond", "Flipped", "Flat", "Parked"],
            [NameAt(45, 0), NameAt(565, 0), NameAt(-480, 0), NameAt(0, 400), NameAt(950, 0)]);
        Assert.All([NameAt(55, 0), NameAt(545, 45), NameAt(-470, 0), NameAt(970, 0)], Assert.Empty);
    }

    [Fact]
    public void A_click_bubbles_to_the_nearest_enabled_button_and_an_unpressable_one_swallows_it()
    {
        Show(Box("Outer", 400).OnClick(Hear("outer"))
            .With(Box("Inner", 200, Box("Face", 100)).OnClick(Hear("inner")).Keep(out Button inner)));

        // Face has no button of its own, so the press climbs to Inner. The second click stops at
        // the unpressable Inner and is heard by nobody; the third passes the disabled Inner and
        // reaches Outer.
        Click();
        inner.Pressable = false;
        Click();
        inner.Enabled = false;
        Click();

        Assert.Equal(["inner", "outer"], heard);
    }

    [Fact]
    public void Listeners_run_in_order_and_outlive_one_that_throws()
    {
        Show(Box("Button", 100).OnClick(Hear("first")).OnClick(() => throw new IOException()).OnClick(Hear("last")));

        Click();

        Assert.Equal(["first", "last"], heard);
        Assert.Single(Faults);
        Faults.Clear();
    }

    [Fact]
    public void A_press_that_is_released_elsewhere_is_no_click()
    {
        Show(Box("Left", 100).OnClick(Hear("left")), Box("Right", 100).At(200, 0).OnClick(Hear("right")));

        // The first drag starts on Left and ends on Right, so neither hears it. The second moves
        // 60 units but stays within Left's 50 either way, and counts as a click.
        Drag(0, 200);
        Drag(-30, 30);

        Assert.Equal(["left"], heard);
    }

    [Theory]
    [InlineData(0.2f, 0f)] // a popup that grows into place
    [InlineData(1f, 300f)] // a panel that slides in
    public void A_button_that_moves_under_a_still_pointer_keeps_its_click(float startScale, float startX)
    {
        Show(Kit.Group("Panel", Box("Button", 100).At(0, -300).OnClick(Hear("clicked")).Keep(out Node button))
            .Keep(out Node panel));
        panel.LocalScale = new Vector3(startScale, startScale, 1);
        panel.At(startX, 0);
        Tick();
        // The point is taken while the panel is still small or shifted. At scale 0.2 the button
        // sits 60 below the panel's origin, and at full size 300 below, so by the release the
        // pointer is no longer over it.
        var point = UiProbe.CenterOf(button);

        Input.Queue(new(InputKind.PointerDown, Position: point));
        Tick();
        (panel.LocalScale, panel.AnchoredPosition) = (Vector3.One, Vector2.Zero);
        Tick();
        Input.Queue(new(InputKind.PointerUp, Position: point));
        Tick();

        Assert.Equal(["clicked"], heard);
    }

    [Fact]
    public void A_held_pedal_comes_up_when_it_is_hidden_or_the_window_is_left()
    {
        Show(Box("Pedal", 100).OnHold(Hear("down"), Hear("up")).Keep(out Node pedal));

        // Losing focus must raise the first up without any PointerUp. The second release happens
        // 600 units away from a pedal that is already hidden, and must still be heard exactly
        // once.
        Send(InputKind.PointerDown, 0, 0);
        Send(InputKind.FocusLost, 0, 0);
        Send(InputKind.PointerDown, 0, 0);
        pedal.Active = false;
        Send(InputKind.PointerUp, 600, 0);

        Assert.Equal(["down", "up", "down", "up"], heard);
    }

    [Fact]
    public void No_key_and_no_button_stays_down_once_the_window_is_left()
    {
        Input.Queue(new(InputKind.KeyDown, Key.Left));
        Send(InputKind.PointerDown, 0, 0);
        Send(InputKind.FocusLost, 0, 0);

        Assert.Equal((0, false, true), (Input.Horizontal, Input.PointerHeld, Input.PointerReleased));
    }

    [Fact]
    public void Dragging_a_row_scrolls_it_glides_on_and_clicks_nothing()
    {
        var scroll = ShowRow();

        Drag(0, -100);
        Assert.Empty(heard);
        // The offset covers at least the 100 units dragged; the small excess allows for glide that
        // has already begun at the release.
        Assert.InRange(scroll.Offset, 100, 115);
        Run(3);
        Assert.InRange(scroll.Offset, 200, 300);

        // A move of five units is still a click, so a slightly unsteady press on a card is not
        // mistaken for a scroll.
        Drag(0, 5);
        Assert.Single(heard);
    }

    [Fact]
    public void A_row_comes_to_rest_within_its_ends()
    {
        var scroll = ShowRow();

        Drag(-250, 250);
        Run(2);
        Assert.Equal(0, scroll.Offset, 0.1f);

        Input.Queue(new InputEvent(InputKind.Wheel, Amount: -100));
        Run(4);
        Assert.Equal(scroll.MaxOffset, scroll.Offset, 2f);

        scroll.ScrollTo(scroll.Content.Children[4], 0.2f);
        Run(1);
        Assert.Equal(960, scroll.Content.Children[4].Position.X, 0.1f);
    }

    [Fact]
    public void A_slider_follows_the_pointer_through_a_negative_range()
    {
        Show(Kit.Slider("Volume", 400, min: -80, max: 0, changed: value => heard.Add($"{value}")).Keep(out Slider slider));

        // The track runs from -200 to 200, so -100 is a quarter of the way: -80 + 0.25 * 80 = -60.
        // Down and up at the same point raise one change, not two.
        Click(-100);
        Assert.Equal(["-60"], heard);

        Drag(-100, -900);
        Assert.Equal((-80, 0), (slider.Value, slider.Fill.FillAmount));
    }

    [Fact]
    public void The_probe_reports_only_what_a_player_can_read_and_click()
    {
        // Covered can be read through the half-transparent blocker but not clicked, and Locked can
        // be read but not pressed. Parked lies beyond the 960 units to the screen's left edge, so
        // neither list has it.
        Show(
            Kit.Button("Covered", "<color=#f00>BACK</color>").At(-500, 0),
            Kit.Blocker("Blocker", alpha: 0.5f),
            Kit.Button("Open", "PLAY"),
            Kit.Button("Locked", "BUY").At(500, 0).Change<Button>(button => button.Pressable = false),
            Kit.Button("Parked", "QUIT").At(-1600, 0),
            Kit.Group("Faded", Kit.Text("Hint", "unseen")).Fading(0));

        Assert.Equal(["BACK", "PLAY", "BUY"], UiProbe.Labels().Select(label => label.PlainText));
        Assert.Equal(["Open"], UiProbe.Buttons().Select(button => button.Node.Name));
    }

    static string NameAt(float x, float y) => UiProbe.NodeAt(Point(x, y))?.Name ?? "";

    Action Hear(string what) => () => heard.Add(what);

    ScrollView ShowRow()
    {
        var cards = Enumerable.Range(0, 10).Select(_ => Box("Card", 200).OnClick(Hear("card")));
        Show(Kit.ScrollRow("Row", (600, 200), 0, [.. cards]).Keep(out ScrollView scroll));
        return scroll;
    }
}
