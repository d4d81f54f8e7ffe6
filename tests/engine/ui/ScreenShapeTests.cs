/*
 * Fits the canvas to windows of many shapes and checks where nodes land, what the probe finds and
 * how wide a camera sees. Canvas.FitTo changes static state that Canvas.ScreenSize reports, and
 * nodes already on show are laid out for it by the next Tick. Tests that fit first rely on the
 * tick inside Show instead. Find picks a node by name, and its ScreenRect is compared with the
 * expected place.
 */
using Velkor.Game;
using Velkor.Game.Content;

namespace Velkor.Tests;

/// <summary>The screen takes any window's shape; layouts drawn for 16:9 keep their edges, their middle and their parking.</summary>
public class ScreenShapeTests : UiTest
{
    /// <summary>
    /// Windows wider than 16:9 keep the height: 5120 by 1440 becomes 1440 / 1440 * 1080 high and
    /// 5120 / 1440 * 1080 = 3840 wide. Narrower ones keep the width: 1280 by 800 becomes 800 / 1280
    /// * 1920 = 1200 high.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(2560, 1080, 2560, 1080)]
    [InlineData(5120, 1440, 3840, 1080)]
    [InlineData(1280, 800, 1920, 1200)]
    [InlineData(1024, 768, 1920, 1440)]
    public void The_screen_keeps_1080_units_of_height_or_1920_of_width_and_layouts_follow_its_edges(
        int windowWidth, int windowHeight, float width, float height)
    {
        var canvas = Show(
            Kit.Surface("Corner", null, (100, 100)).Pin(Anchor.TopRight, -20, -20),
            Kit.Surface("Middle", null, (400, 200)),
            Kit.Backdrop("Wall"));

        Canvas.FitTo(windowWidth, windowHeight);
        Tick();

        Assert.Equal(new Vector2(width, height), Canvas.ScreenSize);
        // The pin leaves 20 units to the edge and the box takes 100, so its lower left corner is
        // 120 short of the top right on both axes.
        Assert.Equal(new Rect(new(width - 120, height - 120), new(100, 100)), Round(Find(canvas, "Corner").ScreenRect));
        Assert.Equal(new Vector2(width, height) / 2, Find(canvas, "Middle").ScreenRect.Center);
        Assert.Equal(new Rect(Vector2.Zero, new(width, height)), Round(Find(canvas, "Wall").ScreenRect));
        Assert.True(UiPainter.HidesWorld(1));
    }

    [Theory]
    [InlineData(-1700, 0)]
    [InlineData(2000, 0)]
    [InlineData(0, 2000)]
    [InlineData(0, -1000)]
    public void A_parked_panel_stays_unseen_and_unclickable_at_32_to_9(float x, float y)
    {
        Show(Kit.Popup("Parked", (900, 460), (x, y), Kit.Button("Yes", "YES", () => { })),
            Kit.Button("Edge", "EDGE", () => { }).Pin(Anchor.Top, 0, -20));

        // At 3840 wide the half-width is 1920, so a 900-wide panel at -1700 would lie partly on
        // screen, its right edge at -1250. It must stay hidden all the same, while Edge, pinned to
        // the real top, stays visible.
        foreach (var (width, height) in new[] { (3840, 1080), (1920, 2160) })
        {
            Canvas.FitTo(width, height);
            Tick();
            var panel = UiProbe.NodeAt(Canvas.ScreenSize / 2 + new Vector2(x, y));

            Assert.Equal(["EDGE"], UiProbe.Labels().Select(label => label.PlainText));
            Assert.Equal(["Edge"], UiProbe.Buttons().Select(button => button.Node.Name));
            Assert.Null(panel);
        }
    }

    [Fact]
    public void What_a_mask_holds_is_cut_by_the_mask_and_not_by_the_stage()
    {
        // Twelve cards of 280 with eleven gaps of 20 take 3580 units, which fits the row. The
        // outermost cards lie well outside the middle 1920 units, and only the mask may cut them.
        Show(Kit.ScrollRow("Row", (3600, 200), 20,
            [.. Enumerable.Range(0, 12).Select(i => Kit.Button($"Card{i}", $"{i}", () => { }).Sized(280, 160))]).Stretch(0, 400, 0, 400));
        Canvas.FitTo(3840, 1080);
        Tick();

        Assert.Contains(UiProbe.Buttons(), button => button.Node.Name == "Card11");
        Assert.Contains(UiProbe.Labels(), label => label.PlainText == "0");
    }

    /// <summary>
    /// The angle is vertical. For 1440 by 1080 the half-angle's tangent grows by (16/9) / (4/3), so
    /// 2 * atan(tan(30°) * 1.3333) = 75.18 degrees.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 60, 60)]
    [InlineData(3840, 1080, 60, 60)]
    [InlineData(1440, 1080, 60, 75.18)]
    [InlineData(1080, 1080, 60, 91.49)]
    public void A_wider_view_keeps_its_height_and_a_narrower_one_keeps_what_16_to_9_sees_across(
        int width, int height, float fieldOfView, float onScreen)
    {
        var camera = new Node("Camera").With(new Camera { FieldOfView = fieldOfView }).Get<Camera>();
        Canvas.FitTo(width, height);

        Assert.Equal(onScreen, camera.FieldOfViewOnScreen, 0.1f);
    }

    [Theory]
    [InlineData(3840, 1080)]
    [InlineData(1920, 1440)]
    [InlineData(1920, 1080)]
    public void What_is_placed_by_stage_points_keeps_to_its_corner_of_the_screen(int width, int height)
    {
        Canvas.FitTo(width, height);
        var canvas = Show(Kit.Spread("Hud",
            Kit.Surface("Dial", null, (336, 336)).Home(1722, 888),
            Kit.Surface("Score", null, (400, 84)).Home(328, 1008),
            Kit.Surface("Middle", null, (100, 100)).Home(960, 500)));
        // Growth is what the screen has beyond the stage: (1920, 0) at 3840 by 1080, and (0, 360)
        // at 1920 by 1440. Dial takes all of it, Score only the vertical part, and Middle half, so
        // its height goes from 500 to 680 in the taller case.
        var growth = Canvas.ScreenSize - Canvas.Stage;

        Assert.Equal(new Vector2(1722, 888) + growth, Find(canvas, "Dial").ScreenRect.Center);
        Assert.Equal(new Vector2(328, 1008 + growth.Y), Find(canvas, "Score").ScreenRect.Center);
        Assert.Equal(new Vector2(960, 500) + growth / 2, Find(canvas, "Middle").ScreenRect.Center);
        Assert.Equal(new Vector2(1722, 888) + growth, Canvas.FromStage(new(1722, 888)));
    }

    /// <summary>
    /// Single throws when the name is missing or occurs twice, so names must be unique within a
    /// canvas.
    /// </summary>
    static Node Find(Node canvas, string name) => canvas.Subtree().Single(node => node.Name == name);

    static Rect Round(Rect rect) => new(Vector2.Round(rect.Min), Vector2.Round(rect.Size));
}
