using SkiaSharp;

namespace Velkor.Engine;

/// <summary>
/// What an image shows. It is drawn once for each size at which it appears and then kept, so drawing may be
/// slow. Derive a record from this to paint something in code; equal records share their pixels.
/// </summary>
public abstract record Picture
{
    /// <summary>The size whose proportions the picture keeps, or zero for one that fills any box.</summary>
    public virtual Vector2 NaturalSize => Vector2.Zero;

    /// <summary>How far it paints outside its box.</summary>
    public virtual float Bleed => 0;

    /// <summary>Unlikely to be wanted again once it has left the screen.</summary>
    internal virtual bool IsFleeting => false;

    /// <summary>Paints the box from (0, 0) to <paramref name="size"/>, y down.</summary>
    public abstract void Draw(SKCanvas canvas, Vector2 size);

    /// <summary>
    /// The file <c>assets/pictures/NAME.svg</c>, such as "icons/close". A missing one is logged and draws nothing.
    /// </summary>
    public static Picture Named(string name) => SvgPicture.Find(name);

    /// <summary>A PNG, JPEG or WebP, or null if the bytes are none of these or are absurdly large.</summary>
    public static Picture? Decode(byte[] file) => BitmapPicture.FromFile(file);

    /// <summary>Pixels made elsewhere. The source is asked at every painting and answers null while it has none.</summary>
    public static Picture Live(Vector2 size, Func<SKImage?> source) => new BitmapPicture(size, _ => source());

    /// <summary>
    /// A picture that is made anew from its image's colour instead of being multiplied by it, so highlights stay bright.
    /// </summary>
    public static Picture Dyed(Func<Color, Picture> make) => new DyedPicture(make);

    /// <summary>Pictures over one another, the first at the back.</summary>
    public static Picture Layers(params Picture[] layers) => new LayeredPicture(layers);

    sealed record LayeredPicture(Picture[] Parts) : Picture
    {
        public override float Bleed { get; } = Parts.Max(part => part.Bleed);

        public override void Draw(SKCanvas canvas, Vector2 size)
        {
            foreach (var part in Parts) part.Draw(canvas, size);
        }

        public bool Equals(LayeredPicture? other) => other is not null && Parts.SequenceEqual(other.Parts);

        public override int GetHashCode() => Parts[0].GetHashCode();
    }
}

sealed record DyedPicture(Func<Color, Picture> Make) : Picture
{
    public override void Draw(SKCanvas canvas, Vector2 size) => Make(Color.White).Draw(canvas, size);
}
