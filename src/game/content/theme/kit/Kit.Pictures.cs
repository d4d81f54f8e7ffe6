namespace Velkor.Game.Content;

public static partial class Kit
{
    /// <summary>The white picture <c>assets/pictures/icons/ICON.svg</c>, tinted.</summary>
    public static Node Icon(string name, string icon, float size = 48, Color? color = null) =>
        Picture(name, $"icons/{icon}", size, size).Tinted(color ?? Theme.White);

    /// <summary>The picture <c>assets/pictures/PATH.svg</c>, fitted into a box.</summary>
    public static Node Picture(string name, string path, float width, float height) =>
        Surface(name, Engine.Picture.Named(path), (width, height));

    /// <summary>
    /// A picture across the whole of its parent, its proportions kept, cut where it would spill. Nothing behind it shows.
    /// </summary>
    public static Node Wallpaper(string name, string path) =>
        Surface(name, Engine.Picture.Named(path), default).Stretch()
            .Change<Image>(image => (image.Covers, image.IsOpaque) = (true, true));

    /// <summary>
    /// A square picture with round corners in a frame. The picture is the first image below it: "Mask/Picture".
    /// </summary>
    public static Node Portrait(string name, string path, float size, Color? frame = null)
    {
        var outline = new Shape { Radius = size * 0.18f };
        var rim = outline with { Stroke = new(Color.White, Color.Grey(0.7f)), StrokeWidth = 3, Shadow = Looks.Card.Shadow };
        return new Node(name,
            Group("Mask", Picture("Picture", path, size, size).Stretch()).Stretch(1).Masked(outline),
            Surface("Frame", rim, default).Stretch().Tinted(frame ?? Theme.Muted)).Sized(size);
    }

    /// <summary>A soft pool of light, to put behind something.</summary>
    public static Node Glow(string name, float size, Color color) => Surface(name, Looks.Glow, (size, size)).Tinted(color);

    /// <summary>Slowly turning beams, to put behind a prize.</summary>
    public static Node Rays(string name, float size, Color? color = null) =>
        Picture(name, "items/rays", size, size).Tinted(color ?? Theme.Amber).Spinning(-14);

    /// <summary>Shows that something is being waited for.</summary>
    public static Node Spinner(string name, float size = 80) => Icon(name, "spinner", size, Theme.Amber).Spinning(-300);

    /// <summary>
    /// A veil over the screen while something is on its way, its spinner on a plate of its own in the middle, so that the
    /// spinner never turns across the words of the popup beneath.
    /// </summary>
    public static Node Busy(string name, float alpha = 0.4f, float size = 110) =>
        Blocker(name, alpha).With(
            Surface("Plate", Looks.Popup, (size * 2, size * 2)).Change<Image>(image => image.IsOpaque = true)
                .With(Spinner("Spinner", size)));

    /// <summary>A ring that fills clockwise, for countdowns: set its image's fill amount.</summary>
    public static Node Ring(string name, float size, Color? color = null)
    {
        var ring = new Shape { Radius = Shape.Round, Stroke = Color.White, StrokeWidth = size * 0.085f };
        return Surface(name, ring, (size, size), Surface("Track", ring, default).Stretch().Faded(0.14f))
            .Tinted(color ?? Theme.Amber).Filled(FillFrom.Clockwise, 1);
    }

    /// <summary>
    /// One of the <see cref="Celebrations"/>, born anywhere in the node's rectangle, which at first is a point.
    /// </summary>
    public static Node Particles(string name, ParticleLook look, bool playsOnEnable = false) =>
        new Node(name).With(new UiParticles(look) { PlaysOnEnable = playsOnEnable });
}
