/*
 * Darkens and tints vertex colours so that a set needs no shadows or lamps worked out for them
 * while driving. The constructor records the scenery in two shadow maps, one along the sun's slant
 * and one straight down for occlusion, and keeps its lamps. Apply then shades the road and ground
 * and lets lamplight brighten the result. One instance serves several sketches of the same set,
 * which therefore get matching light.
 */
namespace Velkor.Game.Content;

/// <summary>Works a set's shadows, occlusion and lamplight into its vertices.</summary>
sealed class BakedLight
{
    /// <summary>
    /// Multiplied into the colour, it takes more from red than from blue, so shade turns cool and
    /// not just dark.
    /// </summary>
    static readonly Color Shadow = new(0.56f, 0.62f, 0.74f);
    static readonly Surface[] Receivers = [Surface.Asphalt, Surface.Marking, Surface.Ground];

    readonly ShadowMap sun, sky = new(0);
    readonly List<BakedLamp> lamps;
    readonly TunnelPart tunnel;
    readonly float sunStrength, bounce;

    /// <param name="scenery">What stands on the set, without the ground and the road.</param>
    public BakedLight(Sketch scenery, Landscape landscape, TunnelPart tunnel)
    {
        (sun, lamps, this.tunnel) = (new(landscape.ShadowLean), scenery.Lamps, tunnel);
        (sunStrength, bounce) = (landscape.Night ? 0.4f : 0.9f, landscape.Bounce);
        // What receives shade is kept out of the maps, and so are glare and water, which therefore
        // cast none.
        foreach (var surface in Sketch.Surfaces.Except([.. Receivers, Surface.Glare, Surface.Water]))
        {
            var caster = scenery[surface].Build();
            sun.Add(caster);
            sky.Add(caster);
        }
    }

    public void Apply(Sketch sketch)
    {
        // This must come before the lamps: InTunnel sets Glow, by which LampLit knows the vertices
        // to leave alone.
        foreach (var surface in Receivers)
            sketch[surface].Change(tunnel != TunnelPart.None && surface != Surface.Ground ? InTunnel : Shaded);
        foreach (var surface in Sketch.Surfaces.Except([Surface.Glare]))
        {
            // Asphalt is so dark that it needs far more light than a wall to show a pool.
            float brightness = surface == Surface.Asphalt ? 2.1f : 1.05f;
            sketch[surface].Change(vertex => LampLit(vertex with { Glow = MathF.Max(vertex.Glow, bounce) }, brightness));
        }
    }

    // The neighbouring set knows nothing of this one's light, so all of it dies away at the edges.
    static float WithinSet(Vector3 at) => Maths.SmoothStep(RoadSets.Length / 2, RoadSets.Length / 2 - 2.5f, MathF.Abs(at.Z));

    Vertex Shaded(Vertex vertex)
    {
        var at = vertex.Position;
        // WithinSet is 1 up to 28.5 m from the middle and falls to 0 at the edge, 31 m out.
        float shade = (sunStrength * sun.ShadeAt(at, blur: 0.8f) + 0.35f * sky.ShadeAt(at, blur: 2.4f)) * WithinSet(at);
        return vertex with { Color = vertex.Color * Color.Lerp(Color.White, Shadow, shade) };
    }

    Vertex InTunnel(Vertex vertex)
    {
        // An entrance goes from daylight at its near edge, z = -31, to full tunnel light 4 m in;
        // at z = -29 it is halfway.
        float depth = tunnel == TunnelPart.Body ? 1 : Maths.SmoothStep(0, 4, vertex.Position.Z + RoadSets.Length / 2);
        return vertex with
        {
            Color = vertex.Color * Color.Lerp(Color.White, Tunnels.LightAt(vertex.Position), depth),
            Glow = depth
        };
    }

    Vertex LampLit(Vertex vertex, float brightness)
    {
        if (vertex.Glow > 0.5f)
            return vertex;
        var light = Vector3.Zero;
        float strength = 0;
        foreach (var lamp in lamps)
        {
            // Height counts for less than half, so a lamp 8 m up is only 3.6 m away from the road
            // below it and still lights a pool there.
            var offset = (vertex.Position - lamp.Position) * new Vector3(1, 0.45f, 1);
            float share = Maths.SmoothStep(lamp.Reach, 0, offset.Length());
            light += lamp.Color.Rgb * share;
            strength += share;
        }
        // No lamp reaches this vertex, and the average below would divide by zero.
        if (strength <= 0)
            return vertex;
        float glow = Maths.Clamp01(strength * 1.15f) * WithinSet(vertex.Position);
        // Dividing by strength averages the lamps' colours by share, so overlapping pools blend
        // without growing ever brighter.
        var tint = Color.From(new(light / strength * brightness, 1));
        return vertex with { Color = vertex.Color * Color.Lerp(Color.White, tint, glow), Glow = MathF.Max(glow, vertex.Glow) };
    }
}
