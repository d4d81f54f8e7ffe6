/*
 * Draws the speed dial's ring for one fixed count of lit segments. SpeedDial makes a picture for
 * each count from 0 to Segments once, then picks one a frame by its rounded share. It turns the
 * needle by the same Sweep, so ring and needle stay in step.
 */
using SkiaSharp;

namespace Velkor.Game;

/// <summary>The ring of the speed dial: segments that grow and turn from blue to red, the first few of them lit.</summary>
sealed record DialArc(int Lit) : Picture
{
    public const int Segments = 30;
    public const float Sweep = 250;

    const float Step = Sweep / Segments, Gap = 2.2f;
    const float Thinnest = 13, Thickest = 27;

    public override float Bleed => 18;

    public override void Draw(SKCanvas canvas, Vector2 size)
    {
        var box = SKRect.Create(size.X, size.Y);
        for (int segment = 0; segment < Segments; segment++)
        {
            float share = segment / (Segments - 1f), width = Maths.Lerp(Thinnest, Thickest, share);
            // Skia's angles run clockwise from three o'clock, so -90 is the top and the ring spans
            // -215 to 35 degrees.
            float start = -90 - Sweep / 2 + segment * Step + Gap / 2;
            // A stroke is centred on its path, so half its width inwards keeps the outer edges on
            // the box.
            var track = SKRect.Inflate(box, -width / 2, -width / 2);
            if (segment < Lit)
            {
                using var halo = Paints.Solid(ColorAt(share).WithAlpha(0.2f)).Stroked(width + 9);
                canvas.DrawArc(track, start - Gap / 2, Step, false, halo);
            }

            using var paint = Paints.Solid(segment < Lit ? ColorAt(share) : Theme.Muted.WithAlpha(0.2f)).Stroked(width);
            canvas.DrawArc(track, start, Step - Gap, false, paint);
        }
    }

    static Color ColorAt(float share) => share switch
    {
        < 0.4f => Color.Lerp(Theme.Blue, Theme.Cyan, share / 0.25f),
        < 0.55f => Color.Lerp(Theme.Cyan, Theme.Ice, (share - 0.4f) / 0.15f),
        _ => Color.Lerp(Theme.Amber, Theme.Red, (share - 0.65f) / 0.35f),
    };
}
