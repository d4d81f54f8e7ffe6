/*
 * Draws each live particle as one quad, in coordinates measured from the eye. Show steps each
 * place back from the last simulated tick to the moment being drawn, fades and culls it, and opens
 * a batch only once something is visible. Axes gives the quad its directions, from the flight or
 * from the particle's angle.
 */
namespace Velkor.Engine;

// Turning particles into quads.
public sealed partial class ParticleSystem
{
    protected internal override void Show(DrawList list, in Matrix4x4 model)
    {
        if (Count == 0 || Material.HasFaded)
            return;
        var view = list.View;
        // World places need only the eye taken off, so the node's scale enlarges only particles
        // that move with it.
        var space = WorldSpace ? Matrix4x4.CreateTranslation(-view.Eye) : model;
        // With a last step of 0.02 s and Alpha 0.25, particles are drawn 0.015 s back along their
        // present velocity.
        float scale = space.AverageScale(), early = lastStep * (1 - list.Alpha);
        QuadBatch? batch = null;
        var outline = Sprites.OutlineOf(Material.Texture);
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            var place = Vector3.Transform(particle.Place - particle.Velocity * early, space);
            var streak = Vector3.TransformNormal(particle.Velocity, space) * (Stretch / 2);
            float life = particle.Age / particle.Lifetime, radius = particle.Size / 2 * scale * (SizeOverLife?.At(life) ?? 1);

            // A sprite that fills the screen hides the road and costs a whole pass, so it fades before it gets that near.
            float nearness = Maths.InverseLerp(radius * 1.5f, radius * 3.5f, Vector3.Dot(place, view.Forward));
            var color = Color.Lerp(particle.Color, EndColor ?? particle.Color, life);
            color = color.WithAlpha(color.A * AlphaOverLife.At(life) * nearness);
            if (color.A < 0.004f || !view.Sees(new(place, 2 * (Vector3.Abs(streak) + new Vector3(radius)))))
                continue;

            var (right, up) = Axes(view, place, streak, particle.Angle + particle.Spin * particle.Age);
            batch ??= list.Quads(Material, model.Translation);
            batch.Add(place, right * radius, up * radius + streak, color, UvRegion.Whole, outline);
        }
    }

    /// <summary>A streak's sprite points along its flight; any other is turned by its own angle.</summary>
    static (Vector3 Right, Vector3 Up) Axes(in View view, Vector3 place, Vector3 streak, float angle)
    {
        // Square to both the flight and the line of sight. It shrinks to nothing without a streak,
        // or when the particle flies straight at the eye, and then the angle decides.
        var side = Vector3.Cross(streak, place);
        if (side.LengthSquared() > 1e-10f)
            return (Vector3.Normalize(side), Vector3.Normalize(Vector3.Cross(place, side)));
        var (sin, cos) = MathF.SinCos(angle * Maths.ToRadians);
        return (view.Right * cos + view.Up * sin, view.Up * cos - view.Right * sin);
    }
}
