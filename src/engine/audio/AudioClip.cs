using System.Buffers.Binary;

namespace Velkor.Engine;

/// <summary>A recorded sound. Loading reads only its length; it is decoded on another thread when first heard.</summary>
public sealed class AudioClip
{
    const string PathPrefix = "Sounds/";
    const string Folder = "audio/";
    const string Extension = ".ogg";

    // A clip longer than this is decoded as it plays and never held whole.
    const float StreamedSeconds = 15;

    static readonly Dictionary<string, AudioClip> loaded = [];

    readonly string? file;
    Task<float[]>? decoded;

    AudioClip(string name, string? file)
    {
        Name = name;
        this.file = file;
        if (file is null)
            return;

        using Stream stream = Assets.Open(file);
        (Channels, SampleRate, long frames) = ReadFormat(stream);
        Length = (float)frames / SampleRate;
    }

    /// <summary>The last part of its path.</summary>
    public string Name { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; }

    internal int Channels { get; }

    internal int SampleRate { get; }

    /// <summary>
    /// "Sounds/A/B" is <c>assets/audio/A/B.ogg</c>. A clip that several folders share is stored once in a folder above them,
    /// and found there. A missing clip is logged and plays as nothing.
    /// </summary>
    public static AudioClip Load(string path)
    {
        if (loaded.TryGetValue(path, out AudioClip? clip))
            return clip;

        string name = path[(path.LastIndexOf('/') + 1)..];
        if (FindFile(path, name) is { } file)
            return loaded[path] = new AudioClip(name, file);

        Log.Error($"There is no clip \"{path}\".");
        return new AudioClip(name, null);
    }

    /// <summary>Every clip in and below a folder such as "Sounds/A", in the order of their paths.</summary>
    public static AudioClip[] LoadAll(string folder) =>
    [
        .. Assets.FilesIn(Folder + folder[PathPrefix.Length..])
            .Select(file => Load(PathPrefix + file[Folder.Length..^Extension.Length])),
    ];

    /// <summary>Starts to get the samples ready for one playing of the clip.</summary>
    internal Task<ISampleReader> Open() => Task.Run<ISampleReader>(async () =>
        Length > StreamedSeconds
            ? new StreamedSamples(file!)
            : new HeldSamples(await (decoded ??= Task.Run(() => StreamedSamples.DecodeWhole(file!)))));

    static string? FindFile(string path, string name)
    {
        if (!path.StartsWith(PathPrefix, StringComparison.Ordinal))
            return null;

        string[] folders = path[PathPrefix.Length..].Split('/')[..^1];
        return Enumerable.Range(0, folders.Length + 1)
            .Select(up => Folder + string.Join('/', [.. folders[..^up], name]) + Extension)
            .FirstOrDefault(Assets.Exists);
    }

    // Opening a decoder takes milliseconds. The format is in the first Ogg page and the frame count in the last one's header.
    static (int Channels, int SampleRate, long Frames) ReadFormat(Stream stream)
    {
        const int ChannelsAt = 39, SampleRateAt = 40, FramesAt = 6, LargestPage = 65307;
        Span<byte> head = stackalloc byte[SampleRateAt + sizeof(int)];
        stream.ReadExactly(head);

        Span<byte> tail = stackalloc byte[(int)Math.Min(LargestPage, stream.Length)];
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);
        int lastPage = tail.LastIndexOf("OggS\0"u8);

        return (head[ChannelsAt],
            BinaryPrimitives.ReadInt32LittleEndian(head[SampleRateAt..]),
            BinaryPrimitives.ReadInt64LittleEndian(tail[(lastPage + FramesAt)..]));
    }
}
