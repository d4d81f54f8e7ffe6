namespace Velkor.Game.Content;

/// <summary>A model that is a node of its own, so that it can move. Its meshes are built on first use and shared.</summary>
sealed class Prop(Model model)
{
    readonly Lazy<(Surface Surface, Mesh Mesh)[]> layers = new(() =>
    {
        var sketch = new Sketch();
        model(sketch);
        return [.. Sketch.Surfaces.Where(surface => sketch[surface].TriangleCount > 0)
            .Select(surface => (surface, sketch.Build(surface)!))];
    });

    /// <summary>Beyond the farthest fog.</summary>
    public float CullDistance { get; init; } = 210;

    public Node Build(string name)
    {
        var node = new Node(name);
        foreach (var (surface, mesh) in layers.Value)
            node.Add(new MeshRenderer(mesh, SceneryMaterials.Of(surface)) { CullDistance = CullDistance });
        return node;
    }
}
