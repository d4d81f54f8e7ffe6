using System.Runtime.CompilerServices;
using Velkor.Game;
using Velkor.Game.Content;

namespace Velkor.Tests;

public class FocusTests : UiTest
{
    readonly List<string> heard = [];

    /// <summary>
    /// "Help" above, "No" and the main "Yes" below it; beside them one parked off screen, one covered by a sheet and one
    /// that cannot be pressed, none of which the keyboard may reach.
    /// </summary>
    Node Dialog(string name, out Modal modal, Action? back = null, bool whileActive = false) =>
        new Node(name,
                Choice("Help").At(0, 150),
                Choice("No").At(-200, -100),
                Choice("Yes").At(200, -100).With(new DefaultFocus()),
                Choice("Parked").At(3000, -100),
                Choice("Covered").At(0, -350),
                Box("Sheet", 200).At(0, -350),
                Choice("Greyed").At(-400, 150).Change<Button>(button => button.Pressable = false))
            .With(new Modal(back, whileActive)).Keep(out modal);

    Node Choice(string name) => Box(name, 120).OnClick(() => heard.Add(name));

    [Theory]
    [InlineData("", "Yes")]
    [InlineData("Tab", "Help")]
    [InlineData("Tab Tab", "No")]
    [InlineData("Tab Tab Tab Tab", "Help")]
    [InlineData("LeftShift+Tab", "No")]
    [InlineData("Left", "No")]
    [InlineData("Left Up", "Help")]
    [InlineData("Up Down Right", "Yes")]
    [InlineData("Right Right Down", "Yes")]
    public void It_opens_on_its_main_action_and_the_keys_go_round_what_a_click_could_reach(string strokes, string pressed)
    {
        Show(Dialog("Dialog", out var modal));
        modal.Open();

        Play(strokes);
        Play("Return");
        Play("Space");

        Assert.Equal([pressed, pressed], heard);
        Assert.Equal(pressed, Modals.Focused?.Node.Name);
    }

    // Each way of looking at the screen that is kept between looks: the keyboard's focus, the pointer, the painter, the probe
    // and the toasts, which keep clear of what it finds.
    [Theory]
    [InlineData("focus")]
    [InlineData("pointer")]
    [InlineData("painting")]
    [InlineData("probe")]
    [InlineData("toasts")]
    public void A_scene_that_is_gone_is_not_kept_by_what_the_UI_last_looked_at_in_it(string look)
    {
        var old = ShowAndLeave(look);
        Tick(3);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(old.IsAlive, $"the {look} keeps the old scene");
    }

    // Kept out of the test's own frame, where a debug build keeps every local alive to the end.
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference ShowAndLeave(string look)
    {
        Scenes.Define("old", () => [Kit.Canvas("Canvas", 0, Dialog("Dialog", out _))]);
        Scenes.Define("new", () => []);
        Scenes.Load("old");
        Tick(3);
        var dialog = Scene.Find("Dialog");
        dialog.Get<Modal>().Open();
        Tick();
        switch (look)
        {
            case "focus": Play("Tab"); break;
            case "pointer": Send(InputKind.PointerMove, 0, 150); break;
            case "painting": _ = PixelAt(0, 0); break;
            case "probe": _ = UiProbe.Controls(); _ = UiProbe.Labels(); _ = UiProbe.NodeAt(Point(0, 150)); break;
            case "toasts": _ = ToastRoom.FreeBand(400, 100, 100); break;
        }
        Scenes.Load("new");
        return new WeakReference(dialog);
    }

    [Fact]
    public void Without_a_main_action_it_opens_on_its_largest_button_not_on_the_cross_in_its_corner()
    {
        Show(new Node("Dialog",
                Box("Cross", 60).OnClick(() => heard.Add("Cross")).At(300, 300),
                Box("Host", 200).OnClick(() => heard.Add("Host")).At(-150, 0),
                Box("Join", 200).OnClick(() => heard.Add("Join")).At(150, 0))
            .With(new Modal()).Keep(out Modal modal));
        modal.Open();

        Play("Return");

        Assert.Equal(["Host"], heard);
    }

    [Fact]
    public void A_key_goes_to_one_thing_and_one_held_as_it_opens_waits_for_its_release()
    {
        Show(Dialog("Dialog", out var modal));
        Input.Queue(new InputEvent(InputKind.KeyDown, Key.Return));
        Tick();
        modal.Open();
        Tick(3);
        Assert.Empty(heard);

        Play("Return");
        Assert.Empty(heard);
        Play("Return");
        Assert.Equal(["Yes"], heard);

        // The arrow that moved the focus is not the game's; the one that found nothing that way is.
        Input.Queue(new InputEvent(InputKind.KeyDown, Key.Left));
        Input.Queue(new InputEvent(InputKind.KeyDown, Key.Down));
        Tick();
        Assert.Equal((false, true, true), (Input.IsHeld(Key.Left), Input.IsHeld(Key.Down), Input.WasPressed(Key.Down)));
    }

    [Fact]
    public void Keys_are_silent_while_a_text_field_has_them()
    {
        Show(Dialog("Dialog", out var modal).With(Kit.Field("Name", 300, limit: 8).At(0, 400)));
        modal.Open();
        Click(0, 400);

        // Return leaves the field, and the Tab after it is the focus's again.
        Play("Space Return Tab Return");

        Assert.Equal(["Help"], heard);
    }

    [Fact]
    public void The_topmost_has_the_keys_and_the_one_below_gets_them_back_where_it_left_them_and_a_screen_waits_beneath()
    {
        Time.Scale = 0;
        Show(Dialog("Under", out var under, back: () => heard.Add("back")));
        var over = Show(1, Dialog("Over", out var overModal, whileActive: true).Hidden());
        Show(Dialog("Screen", out var screen).At(0, 2000));
        under.Open();
        screen.OpenBeneath();
        Play("Left");
        Assert.Same(under, Modals.Top);

        over.Find("Over").Active = true;
        Tick();
        Play("Tab");
        Play("Return");
        over.Find("Over").Active = false;
        Tick();
        Play("Return");
        Assert.False(overModal.IsOpen);

        Input.Queue(new InputEvent(InputKind.KeyDown, Key.Escape));
        Tick();
        Assert.True(Modals.CloseTop());
        Assert.False(Input.WasPressed(Key.Escape));
        under.Close();
        Assert.False(Modals.CloseTop());
        screen.Close();

        Assert.Equal(["Help", "No", "back"], heard);
    }

    [Fact]
    public void An_amber_ring_shows_the_focus_while_the_keys_lead()
    {
        Show(Dialog("Dialog", out var modal));
        Assert.False(RingAt(200, -100));

        modal.Open();
        Tick();
        Assert.Equal([false, false], [RingAt(200, -100), RingAt(-200, -100)]);

        Play("LeftShift");
        Assert.Equal([true, false], [RingAt(200, -100), RingAt(-200, -100)]);
        Play("Left");
        Assert.Equal([false, true], [RingAt(200, -100), RingAt(-200, -100)]);

        Input.Queue(new InputEvent(InputKind.PointerMove, Position: new Vector2(10, 10)));
        Tick();
        Assert.Equal([false, false], [RingAt(200, -100), RingAt(-200, -100)]);
    }

    /// <summary>Whether the ring crosses the foot of the button whose middle is there.</summary>
    static bool RingAt(float x, float y)
    {
        var (pixel, ring) = (PixelAt(x, y - 69), FocusRing.Color);
        return Math.Abs(pixel.Red - ring.R * 255) + Math.Abs(pixel.Green - ring.G * 255) + Math.Abs(pixel.Blue - ring.B * 255) < 12;
    }

    /// <summary>Each stroke within a tick of its own: a key, or a chord such as <c>LeftShift+Tab</c>.</summary>
    static void Play(string strokes)
    {
        foreach (string stroke in strokes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var keys = Array.ConvertAll(stroke.Split('+'), Enum.Parse<Key>);
            foreach (var key in keys) Input.Queue(new InputEvent(InputKind.KeyDown, key));
            foreach (var key in keys) Input.Queue(new InputEvent(InputKind.KeyUp, key));
            Tick();
        }
    }
}
