using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Velkor.Desktop;

/// <summary>
/// What the renderer holds in a context's memory, counted as it is made and deleted: the pictures uploaded for surfaces and
/// skies, the targets drawn into, and the meshes. The driver's own copies and what the UI's painter holds are not in it.
/// Only the thread that draws changes it.
/// </summary>
public sealed class GpuMemory
{
    static readonly ConditionalWeakTable<GL, GpuMemory> contexts = [];

    // By the driver's name, which textures and renderbuffers each number apart.
    readonly Ledger pictures = new(), targetTextures = new(), targetBuffers = new(), meshes = new();

    GpuMemory() { }

    public (int Count, long Bytes) Pictures => (pictures.Count, pictures.Bytes);

    public (int Count, long Bytes) Targets =>
        (targetTextures.Count + targetBuffers.Count, targetTextures.Bytes + targetBuffers.Bytes);

    public (int Count, long Bytes) Meshes => (meshes.Count, meshes.Bytes);

    internal static GpuMemory Of(GL gl) => contexts.GetValue(gl, static _ => new());

    internal void PictureMade(uint texture, long bytes) => pictures.Hold(texture, bytes);

    internal void TargetMade(uint texture, long bytes) => targetTextures.Hold(texture, bytes);

    internal void TargetBufferMade(uint renderbuffer, long bytes) => targetBuffers.Hold(renderbuffer, bytes);

    internal void MeshFilled(uint array, long bytes) => meshes.Hold(array, bytes);

    /// <summary>Its smaller copies take a third as much again.</summary>
    internal void TextureMipmapped(uint texture)
    {
        pictures.WithSmallerCopies(texture);
        targetTextures.WithSmallerCopies(texture);
    }

    internal void TextureDeleted(uint texture)
    {
        pictures.Drop(texture);
        targetTextures.Drop(texture);
    }

    internal void TargetBufferDeleted(uint renderbuffer) => targetBuffers.Drop(renderbuffer);

    internal void MeshDeleted(uint array) => meshes.Drop(array);

    sealed class Ledger
    {
        readonly Dictionary<uint, (long Largest, bool Smaller)> held = [];

        public int Count => held.Count;

        public long Bytes { get; private set; }

        public void Hold(uint name, long bytes)
        {
            Drop(name);
            held[name] = (bytes, false);
            Bytes += bytes;
        }

        public void WithSmallerCopies(uint name)
        {
            if (held.TryGetValue(name, out var texture) && !texture.Smaller)
                (held[name], Bytes) = ((texture.Largest, true), Bytes + texture.Largest / 3);
        }

        public void Drop(uint name)
        {
            if (held.Remove(name, out var texture))
                Bytes -= texture.Largest + (texture.Smaller ? texture.Largest / 3 : 0);
        }
    }
}
