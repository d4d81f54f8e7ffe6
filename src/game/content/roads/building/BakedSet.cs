/*
 * Builds everything that a set's nodes need, in the constructor. The plan dresses a Site, whose
 * models are drawn twice, in near and in far detail; terrain and carriageway are added to both
 * sketches and light is baked in. Each surface drawn near then becomes a layer, and props are
 * passed on as functions to be run later, when nodes are made.
 */
namespace Velkor.Game.Content;

/// <summary>The finished meshes of one variant of a road set. Baking touches no node, so any thread may do it.</summary>
sealed class BakedSet
{
    const float FootShade = 0.72f, FootHeight = 1.6f;

    public BakedSet(Landscape landscape, int set, int variant)
    {
        var plan = landscape.Sets[set];
        // Variants of a set differ by seed, and stay clear of the next set's while there are at
        // most 16. Variant 0 has the seed that BarrierJoins uses to compare fences.
        int seed = 1 + set * 16 + variant;
        var terrain = new Terrain(plan, seed);
        var site = new Site(terrain, variant, seed).With(plan.Dress);
        Sketch near = Scenery(site, new(near: true, landscape.Night)), far = Scenery(site, new(near: false, landscape.Night));
        // Made before terrain and road are drawn, and from the near sketch alone, so both details
        // get the same shadows.
        var light = new BakedLight(near, landscape, plan.Tunnel);
        foreach (var sketch in new[] { near, far })
        {
            if (plan.Tunnel != TunnelPart.Body)
                terrain.Draw(sketch);
            Carriageway.Draw(sketch, landscape, seed);
            light.Apply(sketch);
        }

        foreach (var surface in Sketch.Surfaces)
        {
            // A surface missing from the far sketch gets a null mesh, which RoadSets.Build culls
            // at the near-detail distance.
            if (near.Build(surface, onlyDrawn: true) is { } mesh)
                Layers.Add((surface, mesh, far.Build(surface, onlyDrawn: true)));
        }
        Props = site.Props;
    }

    public List<(Surface Surface, Mesh Near, Mesh? Far)> Layers { get; } = [];

    public List<(Func<Node> Build, Vector3 Position)> Props { get; }

    static Sketch Scenery(Site site, Sketch sketch)
    {
        foreach (var placed in site.Models)
        {
            // Remembers where this model's vertices begin, so that the foot shading below does not
            // darken earlier models again. The lookup by (int)surface needs Sketch.Surfaces to be
            // in enum order.
            int[] firstVertices = [.. Sketch.Surfaces.Select(surface => sketch[surface].VertexCount)];
            // Reseeding for each model keeps its dice independent of the models drawn before it.
            sketch.Dice = new(placed.Seed);
            using (sketch.Within(placed.Transform))
                placed.Model(sketch);
            if (!placed.Grounded)
                continue;
            foreach (var surface in Sketch.Surfaces)
                sketch[surface].Change(vertex => ShadedNearFoot(vertex, placed.Transform.M42), firstVertices[(int)surface]);
        }
        return sketch;
    }

    /// <summary>
    /// Glowing and upward-facing vertices keep their colour. Others go from 0.72 at the ground to
    /// full at 1.6 m, so 0.86 at 0.8 m.
    /// </summary>
    static Vertex ShadedNearFoot(Vertex vertex, float ground) => vertex.Glow > 0 || vertex.Normal.Y > 0.7f
        ? vertex
        : vertex with { Color = vertex.Color * Maths.Lerp(FootShade, 1, (vertex.Position.Y - ground) / FootHeight) };
}
