using System.Runtime.InteropServices;

namespace Velkor.Engine;

/// <summary>A spot or point light, placed relative to the eye. A point light's cone is all the way round.</summary>
public readonly record struct Lamp(Vector3 Place, Vector3 Direction, Vector3 Color, float Range, float ConeAngle);

/// <summary>Everything that one view shows, culled and in drawing order. It is filled anew for every picture.</summary>
public sealed partial class DrawList
{
    readonly List<DrawItem> items = [];
    readonly List<Lamp> lamps = [];

    // A material keeps its batch from picture to picture, so that each batch grows once to what its material needs: handed
    // round in the order asked for, a batch that had held a few sparks grew again whenever the snowfall came first. A new
    // material takes the batch of one that has not been seen for five seconds, or one of a scene gone.
    const int PicturesToKeepABatch = 300;
    readonly Dictionary<Material, QuadBatch> batchByMaterial = [];
    readonly List<QuadBatch> spareBatches = [];
    int pictures, scene = -1;

    public View View { get; private set; }

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public ReadOnlySpan<Lamp> Lamps => CollectionsMarshal.AsSpan(lamps);

    /// <summary>The direction towards the sun, in the world.</summary>
    public Vector3 ToSun { get; internal set; }

    public Vector3 SunColor { get; internal set; }

    /// <summary>The height in the world of the mirroring floor, if one is in sight.</summary>
    public float? MirrorHeight { get; private set; }

    /// <summary>
    /// Adds a mesh, unless it is out of sight, lost in the fog or has faded away, leaving out the runs of its triangles at
    /// either end that are. The draw keeps the whole mesh's place in the order, as it would have had drawn whole.
    /// </summary>
    public void Add(Mesh mesh, Material material, in Matrix4x4 model)
    {
        var bounds = mesh.Bounds.Transformed(model);
        if (mesh.TriangleCount == 0 || material.HasFaded || !Shows(bounds, material))
            return;
        var (first, count) = InSight(mesh, material, model);
        if (count == 0)
            return;
        if (material.Mirror > 0)
            MirrorHeight = View.Eye.Y + bounds.Max.Y;
        items.Add(new(material, mesh, null, model, bounds, items.Count, first, count));
    }

    /// <summary>The triangles from the first run of a mesh that may be seen to the last.</summary>
    (int First, int Count) InSight(Mesh mesh, Material material, in Matrix4x4 model)
    {
        var runs = mesh.Runs;
        if (runs.IsEmpty)
            return (0, mesh.TriangleCount);
        int first = 0, last = runs.Length - 1;
        while (first <= last && !Shows(runs[first].Transformed(model), material))
            first++;
        while (last > first && !Shows(runs[last].Transformed(model), material))
            last--;
        if (first > last)
            return (0, 0);
        int end = Math.Min((last + 1) * Mesh.RunLength, mesh.TriangleCount);
        return (first * Mesh.RunLength, end - first * Mesh.RunLength);
    }

    /// <summary>Whether any of a box, placed relative to the eye, may be seen in a material: in the view and short of the fog's end.</summary>
    public bool Shows(in Bounds box, Material material) => View.Sees(box) && !(material.Fog && View.Nearest(box) > Sight);

    /// <summary>The batch for a material. The first to ask for it decides by its place where the batch is sorted.</summary>
    public QuadBatch Quads(Material material, Vector3 place)
    {
        if (!batchByMaterial.TryGetValue(material, out var batch))
            batchByMaterial.Add(material, batch = TakeSpareBatch());
        if (batch.FilledFor == pictures)
            return batch;
        batch.Begin(pictures);
        items.Add(new(material, null, batch, Matrix4x4.Identity, new(place, default), items.Count));
        return batch;
    }

    internal void Add(in Lamp lamp)
    {
        if (View.Sees(new(lamp.Place, new(2 * lamp.Range))))
            lamps.Add(lamp);
    }

    void Begin(in View view)
    {
        (View, ToSun, SunColor, MirrorHeight) = (view, Vector3.UnitY, Vector3.Zero, null);
        items.Clear();
        lamps.Clear();
        pictures++;
        if (scene != Scenes.LoadCount)
        {
            scene = Scenes.LoadCount;
            SpareAllBatches();
        }
    }

    QuadBatch TakeSpareBatch()
    {
        if (spareBatches.Count > 0)
        {
            var spare = spareBatches[^1];
            spareBatches.RemoveAt(spareBatches.Count - 1);
            return spare;
        }
        foreach (var (material, batch) in batchByMaterial)
        {
            if (pictures - batch.FilledFor < PicturesToKeepABatch)
                continue;
            batchByMaterial.Remove(material);
            return batch;
        }
        return new();
    }

    void SpareAllBatches()
    {
        spareBatches.AddRange(batchByMaterial.Values);
        batchByMaterial.Clear();
    }
}
