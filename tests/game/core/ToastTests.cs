/*
 * Raises toasts through Toast.Show and checks where their pills stand on the screen as other
 * things come and go: more toasts, popups, buttons, text and the loading screen. The constructor
 * puts up the manager and the toast canvas before a first message is shown. The tests then
 * alternate Show with Run, which lets game time pass, and read the result mostly through Shown,
 * which leaves out toasts that are half faded or more. Where a toast could cross something on its
 * way, the test steps tick by tick for two seconds instead of looking once at the end.
 */
using Velkor.Game;
using Velkor.Game.Content;

namespace Velkor.Tests;

public sealed class ToastTests : GameTest
{
    /// <summary>
    /// xUnit makes a new instance for each case, so every row of a theory starts with a fresh
    /// manager and canvas. The templates are defined before the toast canvas is built, and the tick
    /// lets the added nodes enter the scene before a test shows anything.
    /// </summary>
    public ToastTests()
    {
        VelkorGame.DefineTemplates();
        Scene.AddPersistent([new Node("GameManager").With(new GameManager()), ToastLayout.Canvas()]);
        Tick();
    }

    /// <summary>
    /// Evaluated anew at each use, so a list taken before a Run says nothing of the toasts after
    /// it. A toast at an alpha of exactly 0.5 is already left out.
    /// </summary>
    static ToastPopupMessage[] Shown =>
        [.. Scene.All<ToastPopupMessage>().Where(toast => toast.Node.Get<CanvasGroup>().Alpha > 0.5f)];

    /// <summary>
    /// Each row gives the number of toasts and the seconds between them. Five at once must leave
    /// three, and the pair 1.2 s apart must still stand together when the first is 1.6 s old.
    /// </summary>
    [Theory]
    [InlineData(2, 0f)]
    [InlineData(3, 0.3f)]
    [InlineData(5, 0f)]
    [InlineData(3, 0.6f)]
    [InlineData(2, 1.2f)]
    public void Toasts_that_come_together_stack_evenly(int count, float apart)
    {
        for (int i = 0; i < count; i++)
        {
            if (i > 0) Run(apart);
            Toast.Show($"Message {i}");
        }
        Run(0.4f);

        // Sorted from the bottom up, so shown[0] is the lowest pill, and it must carry the newest
        // message: with 5 toasts, "Message 4".
        var shown = Shown.OrderBy(toast => toast.pill.ScreenRect.Min.Y).ToArray();
        Assert.Equal(Math.Min(count, 3), shown.Length);
        Assert.Equal($"Message {count - 1}", shown[0].toastMessage_Text.Text);
        // Skip(1) shifts the index by one, so shown[i] is the pill just below this toast, and the
        // gap runs from that one's top edge to this one's bottom edge. Three toasts give two gaps,
        // which must be above zero and within 0.5 of each other.
        var gaps = shown.Skip(1).Select((toast, i) => toast.pill.ScreenRect.Min.Y - shown[i].pill.ScreenRect.Max.Y).ToArray();
        Assert.All(gaps, gap => Assert.True(gap > 0, "toasts overlap"));
        Assert.All(gaps, gap => Assert.Equal(gaps[0], gap, 0.5f));
    }

    [Fact]
    public void A_toast_after_the_others_have_gone_starts_at_the_bottom_again()
    {
        Toast.Show("First");
        Toast.Show("Second");
        // Long enough for both toasts to leave. The check below searches the whole scene, not
        // Shown, so a faded toast that was still there would fail it too.
        Run(2.5f);
        Toast.Show("Third");
        Run(0.4f);
        Assert.Equal(0, Assert.Single(Scene.All<ToastPopupMessage>()).pill.AnchoredPosition.Y);
    }

    /// <summary>
    /// The two rows differ in order and in flag: the popup comes either before both toasts with
    /// State.popUp left false, or after them with State.popUp set to true.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_toast_covers_an_open_popup(bool opensOverTheToasts)
    {
        // As tall as the tallest popups.
        var popup = Kit.Popup("Popup", (1000, 900), parkedAt: (3000, 0));
        Scene.Add(Kit.Canvas("Popups", popup));
        if (!opensOverTheToasts) OpenPopup();
        Toast.Show("First");
        Run(0.3f);
        Toast.Show("Second");
        Run(0.3f);
        if (opensOverTheToasts) OpenPopup();
        Run(0.2f);
        // Both messages have been shown by now, yet just one may be nearly opaque, as the popup
        // leaves no room for a stack of two.
        Assert.Single(Shown, toast => toast.Node.Get<CanvasGroup>().Alpha > 0.9f);

        // All but the popup's bottom frame.
        var middle = new Rect(popup.ScreenRect.Min + new Vector2(0, 40), popup.ScreenRect.Size - new Vector2(0, 40));
        for (int tick = 0; tick < 2 * Time.TicksPerSecond; tick++, Tick())
            Assert.All(Shown, toast => Assert.False(toast.pill.ScreenRect.Overlaps(middle), "a toast covers the popup"));

        void OpenPopup()
        {
            popup.AnchoredPosition = default;
            State.popUp = opensOverTheToasts;
        }
    }

    /// <summary>
    /// The popup stands open in the middle when the toast is raised and is then moved 3000 aside,
    /// which bares the wide Avatars button. A place chosen only for the covered screen could lie on
    /// that button, so the toast has to be clear of it one second later.
    /// </summary>
    [Fact]
    public void A_toast_that_waited_under_a_popup_rises_clear_of_what_the_closed_popup_uncovers()
    {
        var popup = Kit.Popup("Popup", (1000, 900), parkedAt: (0, 0));
        Scene.Add(Kit.Canvas("Screen", 0,
            Kit.Button("Avatars", "AVATARS", () => { }).Sized(1600, 120).At(Anchor.Bottom, 0, 70), popup));
        Tick();
        Toast.Show("Closing");
        popup.AnchoredPosition = new(3000, 0);
        Run(1);

        var avatars = Scene.Find("Avatars").ScreenRect;
        Assert.Single(Shown, toast => !toast.pill.ScreenRect.Overlaps(avatars));
    }

    [Fact]
    public void A_toast_moves_off_what_the_screen_brings_under_it()
    {
        Toast.Show("Settling");
        // Lets the toast come to rest first, because the text is then centred on the pill's own
        // position to make sure that the two collide.
        Run(0.6f);
        var pill = Assert.Single(Shown).pill;
        var rules = Kit.Text("Rules", "Host a room for your friends, or join theirs with its code.").Sized(1200, 60);
        Scene.Add(Kit.Canvas("Screen", 0, rules.At(Anchor.BottomLeft, pill.ScreenRect.Center.X, pill.ScreenRect.Center.Y)));
        Run(0.6f);

        Assert.Single(Shown);
        Assert.False(pill.ScreenRect.Overlaps(rules.Get<Label>().ScreenArea));
        Assert.True(pill.ScreenRect.Min.Y >= 0 && pill.ScreenRect.Max.Y <= Canvas.ScreenSize.Y);
    }

    [Theory]
    [InlineData(1920, 1080, 0, 160, 1400, 300)]
    [InlineData(1920, 1080, 0, 400, 1800, 500)]
    [InlineData(3840, 1080, 0, 300, 1800, 600)]
    [InlineData(1920, 1440, 0, 500, 1800, 700)]
    public void Toasts_stack_where_they_cover_no_button(int width, int height, float x, float y, float controlWidth, float controlHeight)
    {
        Canvas.FitTo(width, height);
        var screen = Kit.Canvas("Screen", 0,
            Kit.Button("Slots", "SLOTS", () => { }).Sized(controlWidth, controlHeight).At(Anchor.Bottom, x, y),
            Kit.Button("Back", "BACK", () => { }).Sized(300, 120).At(Anchor.BottomLeft, 200, 100));
        Scene.Add(screen);
        Tick();
        var controls = UiProbe.Buttons().Select(button => button.Node.ScreenRect).ToArray();
        // Makes sure that the probe found both buttons. With an empty list the overlap checks
        // below would pass without testing anything.
        Assert.Equal(2, controls.Length);

        for (int i = 0; i < 3; i++, Run(0.3f)) Toast.Show($"Message {i}");
        for (int tick = 0; tick < 2 * Time.TicksPerSecond; tick++, Tick())
        {
            var pills = Shown.Select(toast => toast.pill.ScreenRect).ToArray();
            Assert.All(pills, pill => Assert.DoesNotContain(controls, pill.Overlaps));
            Assert.All(pills, pill => Assert.True(pill.Min.Y >= 0 && pill.Max.Y <= Canvas.ScreenSize.Y));
            // Each pill is compared with all the others by index, since it would overlap itself.
            Assert.All(pills, (pill, i) => Assert.DoesNotContain(pills.Where((_, j) => j != i), pill.Overlaps));
        }
    }

    [Theory]
    [InlineData(1920, 1080, -700, 700)]
    [InlineData(3840, 1080, 0, -960)]
    public void Toasts_cover_no_text_and_take_turns_where_the_free_room_holds_only_one(
        int width, int height, float captionX, float stickX)
    {
        Canvas.FitTo(width, height);
        Scene.Add(Kit.Canvas("Screen", 0,
            // A control that is dragged, not clicked.
            new Node("Stick").Sized(120, 120).At(Anchor.Bottom, stickX, 190).Catching()
                .With(new ScrollView(new Node("Knob"), ScrollAxis.Horizontal)),
            // As long as its words, around its middle.
            Kit.Text("Caption", "YOUR AVATAR").At(Anchor.Bottom, captionX, 190),
            Kit.Text("Rules", "Host a room for your friends, or join theirs with its code.").Across(Anchor.Bottom, 590, 700),
            Kit.Button("Back", "BACK", () => { }).Across(Anchor.Bottom, 70, 140),
            // Parked beyond the stage, and so closed, however far a wide screen reaches.
            Kit.Popup("Parked", (1000, 900), parkedAt: (2000, 0))));
        Tick();
        // ToArray fixes this list before the first toast is raised, so the words of the toasts
        // themselves can't count as text to be kept clear. The stick is added by hand because it
        // is no label.
        var needed = UiProbe.Labels().Select(label => label.ScreenArea).Append(Scene.Find("Stick").ScreenRect).ToArray();

        for (int i = 0; i < 3; i++, Run(0.3f)) Toast.Show($"Message {i}");
        for (int tick = 0; tick < 2 * Time.TicksPerSecond; tick++, Tick())
        {
            var pills = Shown.Select(toast => toast.pill.ScreenRect).ToArray();
            Assert.All(pills, pill => Assert.DoesNotContain(needed, pill.Overlaps));
            Assert.True(pills.Length <= 1);
        }
    }

    [Fact]
    public void No_toast_shows_over_the_loading_screen_and_what_is_said_meanwhile_waits_for_the_next_screen()
    {
        Scene.AddPersistent([LoadSceneLayout.Build()]);
        Tick();
        Toast.Show("Link copied");
        Run(0.3f);
        LoadSceneController.Required.loadingScreen.Active = true;
        // Ends the tweens under way, so the toast from before the loading screen can't count on
        // one of them to fade it out. It must be hidden all the same, and must not return beside
        // "Spawned!" afterwards.
        Tweens.KillAll();
        Toast.Show("Spawned!");
        Run(3f);
        Assert.Empty(Shown);

        LoadSceneController.Required.loadingScreen.Active = false;
        Run(0.3f);
        Assert.Equal("Spawned!", Assert.Single(Shown).toastMessage_Text.Text);
    }

    // Said in the lobby, and again in the room that opened from it, the room's slots were left under the stack.
    [Fact]
    public void A_toast_that_comes_after_the_screen_has_changed_under_the_others_makes_the_stack_keep_clear_of_its_controls()
    {
        Canvas.FitTo(1280, 720);
        Toast.Show("You are connected to the server!");
        Run(0.3f);
        var pill = Shown[0].pill.ScreenRect;
        // The button is made as high as the pill's top edge plus 20 and centred at half that
        // height, so it reaches from the bottom of the screen to just above the toast. The first
        // toast is thus surely covered before the second one is shown.
        float top = pill.Max.Y + 20;
        var slots = Kit.Button("Slots", "SLOTS", () => { }).Sized(pill.Width, top).At(Anchor.Bottom, 0, top / 2);
        Scene.Add(Kit.Canvas("Room", 0, slots));
        Tick();
        Assert.True(slots.ScreenRect.Overlaps(pill));
        Toast.Show("Ada Spawned!");
        Run(0.4f);
        Assert.All(Shown, toast => Assert.False(toast.pill.ScreenRect.Overlaps(slots.ScreenRect), "a toast covers the slots"));
    }
}
