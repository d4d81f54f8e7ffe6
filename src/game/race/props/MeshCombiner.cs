namespace Velkor.Game;

/// <summary>Turns children that share a material and never move into one mesh, which costs one draw.</summary>
public sealed class MeshCombiner : Component
{
    protected override void Start()
    {
        var parts = Node.AllBelow<MeshRenderer>().ToList();
        var merged = new MeshBuilder();
        Matrix4x4.Invert(Node.WorldMatrix, out var toLocal);
        foreach (var part in parts)
        {
            using (merged.At(part.Node.WorldMatrix * toLocal))
                merged.Append(part.Mesh);
            part.Node.Active = false;
        }
        Node.Add(new MeshRenderer(merged.Build(), parts[0].Material));
    }
}
