namespace Velkor.Desktop;

/// <summary>
/// Counts the driver work that can make one picture slower than those around it: uploads and shader programs. The pilot's
/// timeline reads these to tell why a frame was slow.
/// </summary>
public static class GpuWork
{
    static int textures, meshes, programs;

    public static int TexturesUploaded => textures;

    public static int MeshesUploaded => meshes;

    /// <summary>Programs compiled and linked, or loaded from the kept ones.</summary>
    public static int ProgramsBuilt => programs;

    internal static void TextureUploaded() => textures++;

    internal static void MeshUploaded() => meshes++;

    internal static void ProgramBuilt() => programs++;
}
