namespace Velkor.Engine;

/// <summary>Draws a mesh with a material. A node may carry several. Distances are to the mesh's nearest side.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : Visual
{
    Material? own;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>It may be shared: change <see cref="OwnMaterial"/> to change this renderer alone.</summary>
    public Material Material { get; set; } = material;

    /// <summary>The material, first swapped for a copy unless it is already this renderer's own.</summary>
    public Material OwnMaterial => Material == own ? own : Material = own = Material.Copy();

    /// <summary>A simpler mesh for beyond <see cref="FarDistance"/>.</summary>
    public Mesh? FarMesh { get; set; }

    /// <summary>Beyond this many metres from the camera, <see cref="FarMesh"/> is drawn instead.</summary>
    public float FarDistance { get; set; } = 40;

    /// <summary>Beyond this many metres from the camera, nothing is drawn.</summary>
    public float CullDistance { get; set; } = float.PositiveInfinity;

    /// <summary>The box around the mesh in the world.</summary>
    public Bounds Bounds => Mesh.Bounds.Transformed(Node.WorldMatrix);

    protected internal override void Show(DrawList list, in Matrix4x4 model)
    {
        var box = Mesh.Bounds.Transformed(model);
        float distance = Vector3.Clamp(Vector3.Zero, box.Min, box.Max).Length();
        if (distance <= CullDistance)
            list.Add(distance > FarDistance ? FarMesh ?? Mesh : Mesh, Material, model);
    }
}
