using System.Globalization;

namespace Velkor.Desktop;

/// <summary>
/// Lets go of the pages of code and read-only data that the process has mapped from files and read once: the driver's
/// shader compiler, which runs only while a scene is being built, is a sixth of the resident memory, and the start's code
/// and the assemblies' tables another tenth. The pages stay in the system's cache of files, and those that are wanted again
/// come back as they are next read, with no reading from the disk.
/// </summary>
sealed unsafe class MappedFiles
{
    const int DontNeed = 4;

    static readonly delegate* unmanaged[Cdecl]<nint, nuint, int, int> advise =
        (delegate* unmanaged[Cdecl]<nint, nuint, int, int>)MemoryTidying.Export("madvise");

    // The mappings as last read. A library or an assembly is mapped read-only and then, for a moment while its addresses are
    // filled in, made writable: only a mapping that has stood as it is since an earlier reading is past that moment.
    HashSet<(nint Start, nint End, string Access)> standing = [];

    /// <summary>Reads which mappings there are, for the next <see cref="LetGo"/> to know which have stood since.</summary>
    public void Note()
    {
        try
        {
            standing = [.. Mappings(File.ReadLines("/proc/self/maps")).Select(Key)];
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>
    /// Lets go of every page that the process has only read from a file, where Linux allows it, in the mappings that have
    /// stood unchanged since the last reading.
    /// </summary>
    /// <returns>How many bytes of mappings were let go of.</returns>
    public long LetGo()
    {
        if (advise is null)
            return 0;
        long given = 0;
        HashSet<(nint, nint, string)> seen = [];
        try
        {
            // Each mapping is let go of as soon as it is read, so that none can have changed in between.
            foreach (var mapping in Mappings(File.ReadLines("/proc/self/smaps")))
            {
                seen.Add(Key(mapping));
                if (IsReadOnlyFile(mapping) && standing.Contains(Key(mapping))
                    && advise(mapping.Start, (nuint)(mapping.End - mapping.Start), DontNeed) == 0)
                    given += mapping.End - mapping.Start;
            }
            standing = seen;
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
        }
        return given;
    }

    static (nint, nint, string) Key(Mapping mapping) => (mapping.Start, mapping.End, mapping.Access);

    /// <summary>How many bytes mapped from files are resident now.</summary>
    public static long Resident()
    {
        try
        {
            foreach (string line in File.ReadLines("/proc/self/status"))
            {
                if (line.StartsWith("RssFile:", StringComparison.Ordinal))
                    return Kilobytes(line.AsSpan(8)) << 10;
            }
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
        }
        return 0;
    }

    static long Kilobytes(ReadOnlySpan<char> figure) =>
        long.Parse(figure.Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture);

    /// <summary>A range of the address space: where it is, what may be done with it, what it maps, and how much of it
    /// the process holds of its own, copied on a write.</summary>
    internal readonly record struct Mapping(nint Start, nint End, string Access, string File, long OwnKilobytes);

    /// <summary>
    /// Whether a mapping only ever shows a file's pages, so that letting go of them loses nothing. A private mapping that was
    /// written to before it was made read-only, such as a library's table of addresses, holds pages of its own, which would
    /// be lost; memory shared between processes, or the runtime's double-mapped code, is no file on the disk.
    /// </summary>
    internal static bool IsReadOnlyFile(in Mapping mapping) =>
        mapping.Access[0] == 'r' && mapping.Access[1] == '-' && mapping.OwnKilobytes == 0
        && mapping.File.StartsWith('/') && !mapping.File.EndsWith(" (deleted)", StringComparison.Ordinal);

    /// <summary>Reads the mappings from the lines of /proc/self/smaps, or of /proc/self/maps without their figures.</summary>
    internal static IEnumerable<Mapping> Mappings(IEnumerable<string> smaps)
    {
        Mapping? current = null;
        foreach (string line in smaps)
        {
            if (IsHeading(line))
            {
                if (current is { } done)
                    yield return done;
                current = Heading(line);
            }
            else if (current is { } mapping && line.StartsWith("Anonymous:", StringComparison.Ordinal))
            {
                current = mapping with { OwnKilobytes = Kilobytes(line.AsSpan(10)) };
            }
        }
        if (current is { } last)
            yield return last;
    }

    // "7f12a000-7f12b000 r-xp 00000000 08:01 1234   /usr/lib/libx.so", with no file for memory of none; each is followed
    // by lines of "Name: value", such as "Anonymous:    12 kB".
    static bool IsHeading(string line)
    {
        int space = line.IndexOf(' ');
        return space > 0 && line[space - 1] != ':';
    }

    static Mapping Heading(string line)
    {
        string[] fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        string[] range = fields[0].Split('-');
        return new(
            (nint)long.Parse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture),
            (nint)long.Parse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture),
            fields[1], fields.Length > 5 ? fields[5].Trim() : "", OwnKilobytes: -1);
    }
}
