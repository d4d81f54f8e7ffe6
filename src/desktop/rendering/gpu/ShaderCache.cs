using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;
using Silk.NET.OpenGL;

namespace Velkor.Desktop;

/// <summary>
/// Linked shader programs, kept in a folder between launches so that a launch need not compile them again. A program's file
/// is named after a hash of the driver, the renderer and the program's source; a file that is damaged, comes from elsewhere
/// or that the driver refuses is passed over and written again.
/// </summary>
sealed unsafe class ShaderCache
{
    // A file holds its mark, the key that it was kept under, the driver's format, the binary's length and hash, the binary.
    const int KeyLength = SHA256.HashSizeInBytes;
    const int KeyAt = 16, FormatAt = KeyAt + KeyLength, LengthAt = FormatAt + sizeof(uint);
    internal const int HashAt = LengthAt + sizeof(int), HeaderLength = HashAt + KeyLength;
    static readonly byte[] mark = "VELKOR-PROGRAM-1"u8.ToArray();

    static readonly ConditionalWeakTable<GL, ShaderCache> caches = [];

    readonly GL gl;
    readonly string folder, driver;
    readonly List<Task> writes = [];

    ShaderCache(GL gl, string folder)
    {
        (this.gl, this.folder) = (gl, folder);
        driver = string.Join('\n', gl.GetStringS(StringName.Vendor), gl.GetStringS(StringName.Renderer),
            gl.GetStringS(StringName.Version), gl.GetStringS(StringName.ShadingLanguageVersion));
    }

    /// <summary>How many programs came from the folder, and how many were compiled and written there.</summary>
    public int Loaded { get; private set; }

    public int Kept { get; private set; }

    /// <summary>Keeps the programs of a context in a folder, if its driver can hand them over.</summary>
    public static void Attach(GL gl, string folder)
    {
        gl.GetInteger(GetPName.NumProgramBinaryFormats, out int formats);
        if (formats > 0)
            caches.AddOrUpdate(gl, new ShaderCache(gl, folder));
    }

    /// <summary>The cache of a context, if it has one.</summary>
    public static ShaderCache? For(GL gl) => caches.TryGetValue(gl, out var cache) ? cache : null;

    /// <summary>The key under which a program of these sources is kept.</summary>
    public byte[] KeyOf(string vertexSource, string fragmentSource) =>
        SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\0', driver, vertexSource, fragmentSource)));

    /// <summary>Asks for a program to be linked so that it can be handed over afterwards.</summary>
    public void PrepareToKeep(uint program) => gl.ProgramParameter(program, ProgramParameterPName.BinaryRetrievableHint, 1);

    /// <summary>Links a program from the folder, if it holds a sound one for this key.</summary>
    public bool TryLoad(uint program, byte[] key)
    {
        byte[] file;
        try
        {
            file = File.ReadAllBytes(PathOf(key));
        }
        catch (Exception missing) when (missing is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        if (!IsSound(file, key, out uint format))
            return false;
        fixed (byte* binary = &file[HeaderLength])
            gl.ProgramBinary(program, (GLEnum)format, binary, (uint)(file.Length - HeaderLength));
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            return false;
        Loaded++;
        return true;
    }

    /// <summary>Writes a linked program to the folder, away from the drawing thread.</summary>
    public void Keep(uint program, byte[] key)
    {
        int length = gl.GetProgram(program, ProgramPropertyARB.ProgramBinaryLength);
        if (length <= 0)
            return;
        var file = new byte[HeaderLength + length];
        uint written;
        GLEnum format;
        fixed (byte* binary = &file[HeaderLength])
            gl.GetProgramBinary(program, (uint)length, &written, &format, binary);
        if (written != length)
            return;
        Kept++;

        var header = file.AsSpan(0, HeaderLength);
        mark.CopyTo(header);
        key.CopyTo(header[KeyAt..]);
        BitConverter.TryWriteBytes(header[FormatAt..], (uint)format);
        BitConverter.TryWriteBytes(header[LengthAt..], length);
        SHA256.HashData(file.AsSpan(HeaderLength), header[HashAt..]);
        string path = PathOf(key);
        lock (writes)
            writes.Add(Task.Run(() => Write(path, file)));
    }

    /// <summary>Waits until every program handed over is on the disk, or has failed to get there.</summary>
    public void WaitForWrites()
    {
        lock (writes)
        {
            Task.WaitAll(writes);
            writes.Clear();
        }
    }

    static bool IsSound(byte[] file, byte[] key, out uint format)
    {
        format = 0;
        if (file.Length <= HeaderLength)
            return false;
        var header = file.AsSpan(0, HeaderLength);
        format = BitConverter.ToUInt32(header[FormatAt..]);
        return header[..KeyAt].SequenceEqual(mark)
            && header.Slice(KeyAt, KeyLength).SequenceEqual(key)
            && BitConverter.ToInt32(header[LengthAt..]) == file.Length - HeaderLength
            && SHA256.HashData(file.AsSpan(HeaderLength)).AsSpan().SequenceEqual(header[HashAt..]);
    }

    // Written beside and then moved, so that a launch that ends halfway leaves no half of a file. Where the folder takes no
    // writes, the program is compiled again next time.
    static void Write(string path, byte[] file)
    {
        string draft = $"{path}.{Environment.ProcessId}.new";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(draft, file);
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Forget(draft);
        }
    }

    static void Forget(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
        }
    }

    string PathOf(byte[] key) => Path.Combine(folder, Convert.ToHexStringLower(key) + ".program");
}
