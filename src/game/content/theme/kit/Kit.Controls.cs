/*
 * Builds the controls through which a screen shows or takes a value: sliders, gauges, switches and
 * text fields. Slider, ProgressBar, Toggle and Field assemble their surfaces first, keep hold of
 * the inner ones, and pass those to a component on the outer node, which works them from then on.
 * Switch has no such component, so its screen must move the handle itself. Fill and Knob make the
 * lit part and the handle that these controls share.
 */
namespace Velkor.Game.Content;

public static partial class Kit
{
    /// <summary>
    /// How far the handle's centre lies from the middle at either end. Toggle's fixed width of 120
    /// depends on it: 30 plus half of the 50 knob is 55 of the 60 available, which leaves 5 clear.
    /// </summary>
    const float SwitchTravel = 30;

    static readonly Shape groove = Looks.Well with { Radius = Shape.Round, Fill = Theme.Night.WithAlpha(0.8f) };

    /// <summary>A slider with the children "Track/Fill" and "Handle".</summary>
    public static Node Slider(
        string name, float width, float min = 0, float max = 1, float value = 0, Action<float>? changed = null)
    {
        // The node is three times as high as the track, so that the pointer has more to catch than
        // the thin groove.
        const float Height = 60, TrackHeight = 20;
        var track = Surface("Track", groove, default, Fill(Looks.Bar, Theme.Amber).Keep(out Image fill))
            .Across(Anchor.Center, 0, TrackHeight);
        var handle = Knob(46).Catching();
        var slider = new Slider(fill, handle) { Min = min, Max = max, Value = value };
        // The listener joins after the starting value is set, so building the slider does not call
        // it.
        slider.Changed += changed;
        return new Node(name, track, handle).Sized(width, Height).Catching().With(slider);
    }

    /// <summary>A gauge from 0 to 1 with the child "Fill": a <see cref="Engine.Slider"/> that the player cannot move.</summary>
    public static Node ProgressBar(string name, float width, float value = 0, Color? color = null, float height = 24)
    {
        var track = groove with { Radius = 4, Slant = Looks.GaugeSlant };
        var bar = Surface(name, track, (width, height), Fill(Looks.Gauge, color ?? Theme.Amber).Keep(out Image fill));
        // The fill's moving edge takes the same slant as the track's ends, so the two must change
        // together.
        fill.FillSlant = Looks.GaugeSlant;
        return bar.With(new Slider(fill) { Value = value });
    }

    /// <summary>An on/off switch that works itself.</summary>
    public static Node Toggle(string name, bool isOn = false, Action<bool>? changed = null)
    {
        var (light, handle) = (Fill(Looks.Bar, Theme.Amber), Knob(50));
        var toggle = new Toggle(handle, SwitchTravel, light.Get<Image>()) { IsOn = isOn };
        toggle.Changed += changed;
        return Surface(name, groove, (120, 60), light, handle).Catching().With(toggle);
    }

    /// <summary>A button that looks like a switch, for a screen that itself slides the child "Handle" between ±travel.</summary>
    public static Node Switch(string name, Action? clicked = null, float travel = SwitchTravel) =>
        Surface(name, groove, (travel * 2 + 60, 60), Knob(50).At(-travel, 0)).OnClick(clicked);

    /// <summary>A one-line text field with the children "Text" and "Placeholder".</summary>
    public static Node Field(
        string name, float width, string placeholder = "", int limit = TextField.LongestText, TextAlign align = TextAlign.Left)
    {
        var style = new TextStyle(34, FontWeight.SemiBold);
        // Words and placeholder share the same insets and alignment, so that typing begins just
        // where the hint stood. The caret sits inside "Text" and so is placed relative to the
        // words.
        return Well(name, (width, 80),
                Highlight("Focus", Theme.Cyan).Keep(out Image ring),
                Text("Text", "", style).Stretch(26, 8, 26, 8).Aligned(align).Keep(out Label text)
                    .With(Surface("Caret", null, default).Tinted(Theme.Cyan).Keep(out Image caret)),
                Text("Placeholder", placeholder, Theme.Body.Colored(Theme.Muted.WithAlpha(0.75f)))
                    .Stretch(26, 8, 26, 8).Aligned(align).OneLine().Keep(out Label hint))
            .Catching()
            .With(new TextField(text) { Limit = limit, Placeholder = hint, Caret = caret, FocusRing = ring });
    }

    /// <summary>
    /// The inset of 3 leaves a rim of the groove showing around the light.
    /// </summary>
    static Node Fill(Picture look, Color color) => Surface("Fill", look, default).Stretch(3).Tinted(color);

    static Node Knob(float size) => Surface("Handle", Looks.RoundKey, (size, size)).Tinted(Theme.Ice);
}
