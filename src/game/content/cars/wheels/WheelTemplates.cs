namespace Velkor.Game.Content;

/// <summary>The trees of the wheels: a holder that steers and carries the brake, and in it a model that spins.</summary>
public static class WheelTemplates
{
    static readonly Lazy<(Mesh Wheel, Mesh Disc, Mesh Calliper)>[] meshes = [.. WheelDesign.All.Select(design =>
        new Lazy<(Mesh, Mesh, Mesh)>(() =>
            (WheelMeshes.Wheel(design), WheelMeshes.BrakeDisc(design), WheelMeshes.Calliper(design))))];

    /// <summary>How many wheels there are, the special cars' own among them.</summary>
    public static int Count => meshes.Length;

    public static string PathOf(int wheel) => $"CarWheels/WheelType{wheel}";

    internal static void Define()
    {
        foreach (int wheel in Enumerable.Range(0, meshes.Length))
            Templates.Define(PathOf(wheel), () => Build(wheel));
    }

    internal static Node Build(int wheel) => new("Wheel",
        new Node($"WheelType{wheel}").With(new MeshRenderer(meshes[wheel].Value.Wheel, CarMaterials.Wheel)),
        new Node("BrakePlateCircle").With(new MeshRenderer(meshes[wheel].Value.Disc, CarMaterials.Wheel)),
        new Node("BrakeShoe").With(new MeshRenderer(meshes[wheel].Value.Calliper, CarMaterials.Trim)));
}
