using NVorbis;

namespace Velkor.Engine;

/// <summary>One playing's place in a clip's interleaved samples.</summary>
interface ISampleReader
{
    /// <summary>The next run of whole frames, valid until the next call; empty at the end.</summary>
    ReadOnlyMemory<float> Read();

    void Rewind();
}

sealed class HeldSamples(float[] samples) : ISampleReader
{
    bool isRead;

    public ReadOnlyMemory<float> Read()
    {
        float[] rest = isRead ? [] : samples;
        isRead = true;
        return rest;
    }

    public void Rewind() => isRead = false;
}

/// <summary>Decodes from a copy of the file in memory, so the audio thread never waits for a disk.</summary>
sealed class StreamedSamples : ISampleReader
{
    readonly byte[] encoded;
    readonly float[] run = new float[2048];
    VorbisReader decoder;
    long samplesRead;

    public StreamedSamples(string file)
    {
        using Stream stream = Assets.Open(file);
        encoded = new byte[stream.Length];
        stream.ReadExactly(encoded);
        decoder = NewDecoder();
    }

    public static float[] DecodeWhole(string file)
    {
        var reader = new StreamedSamples(file);
        var samples = new List<float>();
        while (reader.Read() is { IsEmpty: false } decoded)
            samples.AddRange(decoded.Span);
        return [.. samples];
    }

    public ReadOnlyMemory<float> Read()
    {
        // The decoder sometimes runs on into the last packet's padding, which would be a gap in a loop.
        long left = decoder.TotalSamples * decoder.Channels - samplesRead;
        int count = (int)Math.Min(decoder.ReadSamples(run, 0, run.Length), left);
        samplesRead += count;
        return run.AsMemory(0, count);
    }

    public void Rewind()
    {
        decoder.Dispose();
        (decoder, samplesRead) = (NewDecoder(), 0);
    }

    VorbisReader NewDecoder() => new(new MemoryStream(encoded));
}
