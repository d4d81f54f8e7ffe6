/*
 * Checks that programs kept in a folder are loaded at the next launch and that a spoiled file
 * costs only its own recompilation. One test draws the same scene in three launches over one
 * temporary folder: the first fills it, the second meets files spoiled by the damages table, and
 * the third must load them all. Launch opens a window on that folder, shows one picture and
 * returns the triangles drawn with the cache's counters.
 */
using System.Security.Cryptography;
using SkiaSharp;
using Velkor.Desktop;

namespace Velkor.Tests;

public class ShaderCacheTests : WorldTest
{
    readonly TempFolder data = new();

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }

    const int HeaderLength = ShaderCache.HeaderLength;

    // What a program's file may have become between two launches, given its own bytes and another program's.
    static readonly (string Damage, Func<byte[], byte[], byte[]> Done)[] damages =
    [
        ("emptied", (_, _) => []),
        ("cut short", (own, _) => own[..(own.Length / 2)]),
        ("a byte changed", (own, _) => [.. own[..^1], (byte)(own[^1] ^ 0x5A)]),
        ("another program's", (_, other) => other),
        ("refused by the driver", (own, _) => Resealed([.. own[..HeaderLength], .. Zeros(own.Length - HeaderLength)])),
    ];

    [WindowFact]
    public void Programs_are_kept_for_the_next_launch_and_one_whose_file_is_damaged_is_compiled_and_kept_again()
    {
        Scene.Add(new Node("Camera").With(new Camera()).With(new Light(LightKind.Point)));
        Lighting.Current = new() { Sky = new Sky(Texture.Paint(64, 16, canvas => canvas.Clear(SKColors.SkyBlue))) };
        var square = new MeshBuilder().Panel(Vector3.Zero, Vector3.UnitX, Vector3.UnitY).Build();
        foreach (var blend in Enum.GetValues<Blend>())
            Scene.Add(new Node("Square").With(new MeshRenderer(square, new() { Blend = blend, Gloss = 1 })).Placed(0, 0, 5));

        // A driver that cannot hand its programs over compiles them at every launch.
        var (triangles, first) = Launch();
        if (first is null)
            return;
        string[] files = Directory.GetFiles(data.Path);
        Assert.Equal((0, first.Kept), (first.Loaded, files.Length));

        // Each damage to a file of its own; the sound files are taken as they are.
        Assert.True(files.Length > damages.Length, $"Only {files.Length} programs for {damages.Length} damages.");
        byte[][] sound = [.. files.Select(File.ReadAllBytes)];
        // Damage number i also reads sound[i + 1], so there must be more files than damages: with
        // 5 damages the last read is sound[5].
        for (int file = 0; file < damages.Length; file++)
            File.WriteAllBytes(files[file], damages[file].Done(sound[file], sound[file + 1]));
        var (drawn, damaged) = Launch();
        // With 8 files and 5 damages, 3 are loaded and 5 kept anew, while the picture still has as
        // many triangles as before.
        Assert.Equal((files.Length - damages.Length, damages.Length, triangles), (damaged!.Loaded, damaged.Kept, drawn));
        Assert.Equal(files.Length, Launch().Shaders!.Loaded);
    }

    (int Triangles, ShaderCache? Shaders) Launch()
    {
        using var window = GameWindow.Open((320, 180), shaderFolder: data.Path);
        window.Show(alpha: 1);
        return (window.Renderer.Triangles, window.Shaders);
    }

    static byte[] Zeros(int count) => new byte[count];

    static byte[] Resealed(byte[] file)
    {
        // The hash is renewed over the zeroed body, so the checksum matches and only the driver is
        // left to refuse the program.
        SHA256.HashData(file.AsSpan(ShaderCache.HeaderLength), file.AsSpan(ShaderCache.HashAt));
        return file;
    }
}
