using System.Buffers.Text;
using Microsoft.Win32.SafeHandles;

namespace Velkor.Desktop;

/// <summary>
/// Lets go of the pages of code and read-only data that the process has mapped from files and read once: the driver's
/// shader compiler, which runs only while a scene is being built, is a sixth of the resident memory, and the start's code
/// and the assemblies' tables another tenth. The pages stay in the system's cache of files, and those that are wanted again
/// come back as they are next read, with no reading from the disk.
/// </summary>
/// <remarks>
/// The list of mappings runs to a megabyte of text and more, read now and then during a race: it is read a piece at a time
/// into one buffer and taken apart in place, as strings made of it would leave the collector megabytes, and so prompt a
/// collection.
/// </remarks>
sealed unsafe class MappedFiles
{
    const int DontNeed = 4;

    static readonly delegate* unmanaged[Cdecl]<nint, nuint, int, int> advise =
        (delegate* unmanaged[Cdecl]<nint, nuint, int, int>)MemoryTidying.Export("madvise");

    // The mappings as last read. A library or an assembly is mapped read-only and then, for a moment while its addresses are
    // filled in, made writable: only a mapping that has stood as it is since an earlier reading is past that moment.
    HashSet<(nint Start, nint End, int Access)> standing = [], seen = [];
    byte[] text = new byte[1 << 16];

    /// <summary>Reads which mappings there are, for the next <see cref="LetGo"/> to know which have stood since.</summary>
    public void Note() => Read("/proc/self/maps", letGo: false);

    /// <summary>
    /// Lets go of every page that the process has only read from a file, where Linux allows it, in the mappings that have
    /// stood unchanged since the last reading.
    /// </summary>
    /// <returns>How many bytes of mappings were let go of.</returns>
    public long LetGo() => advise is null ? 0 : Read("/proc/self/smaps", letGo: true);

    /// <returns>How many bytes of mappings were let go of.</returns>
    long Read(string path, bool letGo)
    {
        long given = 0;
        seen.Clear();
        try
        {
            using SafeFileHandle file = File.OpenHandle(path);
            ReadMappings((into, offset) => RandomAccess.Read(file, into, offset), ref text, (in Mapping mapping) =>
            {
                seen.Add(mapping.Key);
                if (letGo && mapping.IsReadOnlyFile && standing.Contains(mapping.Key)
                    && advise(mapping.Start, (nuint)(mapping.End - mapping.Start), DontNeed) == 0)
                    given += mapping.End - mapping.Start;
            });
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            return given;
        }
        (standing, seen) = (seen, standing);
        return given;
    }

    internal delegate int ReadAt(Span<byte> into, long offset);

    internal delegate void MappingVisit(in Mapping mapping);

    /// <summary>
    /// Reads a list of mappings a piece at a time into <paramref name="text"/>, which grows to hold the longest mapping,
    /// and visits each as soon as all its lines are in: so that a mapping let go of is one just read, that cannot have
    /// changed in between.
    /// </summary>
    internal static void ReadMappings(ReadAt read, ref byte[] text, MappingVisit visit)
    {
        int kept = 0;
        for (long offset = 0; ;)
        {
            if (kept == text.Length)
                Array.Resize(ref text, text.Length * 2);
            int count = read(text.AsSpan(kept), offset);
            offset += count;
            var mappings = new Mappings(text.AsSpan(0, kept + count), whole: count == 0);
            while (mappings.MoveNext())
                visit(mappings.Current);
            if (count == 0)
                return;
            kept += count - mappings.Taken;
            text.AsSpan(mappings.Taken, kept).CopyTo(text);
        }
    }

    /// <summary>How many bytes mapped from files are resident now.</summary>
    public static long Resident()
    {
        try
        {
            using SafeFileHandle file = File.OpenHandle("/proc/self/status");
            Span<byte> status = stackalloc byte[8192];
            int length = 0;
            for (int read; length < status.Length && (read = RandomAccess.Read(file, status[length..], length)) > 0;)
                length += read;
            int at = status[..length].IndexOf("RssFile:"u8);
            return at < 0 ? 0 : Kilobytes(status[(at + "RssFile:".Length)..length]) << 10;
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }

    /// <summary>The figure at the start of a line such as "    12 kB".</summary>
    static long Kilobytes(ReadOnlySpan<byte> line)
    {
        line = line.TrimStart(" \t"u8);
        return Utf8Parser.TryParse(line, out long kilobytes, out _) ? kilobytes : 0;
    }

    /// <summary>A range of the address space: where it is, what may be done with it, what it maps, and how much of it the
    /// process holds of its own, copied on a write (-1 where the text does not say).</summary>
    internal readonly ref struct Mapping(nint start, nint end, ReadOnlySpan<byte> access, ReadOnlySpan<byte> file, long ownKilobytes)
    {
        public nint Start { get; } = start;

        public nint End { get; } = end;

        public ReadOnlySpan<byte> Access { get; } = access;

        public ReadOnlySpan<byte> File { get; } = file;

        public long OwnKilobytes { get; } = ownKilobytes;

        public (nint, nint, int) Key => (Start, End, Access.Length >= 4 ? BitConverter.ToInt32(Access) : 0);

        /// <summary>
        /// Whether it only ever shows a file's pages, so that letting go of them loses nothing. A private mapping that was
        /// written to before it was made read-only, such as a library's table of addresses, holds pages of its own, which
        /// would be lost; memory shared between processes, or the runtime's double-mapped code, is no file on the disk.
        /// </summary>
        public bool IsReadOnlyFile =>
            Access.Length >= 2 && Access[0] == 'r' && Access[1] == '-' && OwnKilobytes == 0
            && File.StartsWith("/"u8) && !File.EndsWith(" (deleted)"u8);

        public Mapping WithOwn(long kilobytes) => new(Start, End, Access, File, kilobytes);
    }

    /// <summary>
    /// The mappings in the text of /proc/self/smaps, or of /proc/self/maps without their figures. Each begins with a line
    /// such as "7f12a000-7f12b000 r-xp 00000000 08:01 1234   /usr/lib/libx.so", with no file for memory of none; in smaps
    /// it is followed by lines of "Name: value", such as "Anonymous:    12 kB".
    /// </summary>
    /// <param name="whole">Whether the text runs to the end of the list. If not, it may end within a mapping, which is
    /// left for the next piece: <see cref="Taken"/> is how much of the text came before it.</param>
    internal ref struct Mappings(ReadOnlySpan<byte> text, bool whole = true)
    {
        readonly ReadOnlySpan<byte> text = whole ? text : text[..(text.LastIndexOf((byte)'\n') + 1)];
        int at, nextAt;
        Mapping next;
        bool hasNext;

        public Mapping Current { get; private set; }

        /// <summary>How much of the text the mappings listed so far take, up to the one that it may cut short.</summary>
        public readonly int Taken => hasNext ? nextAt : at;

        public readonly Mappings GetEnumerator() => this;

        public bool MoveNext()
        {
            while (at < text.Length)
            {
                int lineAt = at;
                var line = TakeLine();
                if (IsHeading(line))
                {
                    var heading = Heading(line);
                    bool finished = hasNext;
                    if (finished)
                        Current = next;
                    next = heading;
                    (nextAt, hasNext) = (lineAt, true);
                    if (finished)
                        return true;
                }
                else if (hasNext && line.StartsWith("Anonymous:"u8))
                {
                    next = next.WithOwn(Kilobytes(line["Anonymous:".Length..]));
                }
            }
            if (!hasNext || !whole)
                return false;
            Current = next;
            hasNext = false;
            return true;
        }

        ReadOnlySpan<byte> TakeLine()
        {
            var rest = text[at..];
            int end = rest.IndexOf((byte)'\n');
            at = end < 0 ? text.Length : at + end + 1;
            return end < 0 ? rest : rest[..end];
        }

        static bool IsHeading(ReadOnlySpan<byte> line)
        {
            int space = line.IndexOf((byte)' ');
            return space > 0 && line[space - 1] != ':';
        }

        static Mapping Heading(ReadOnlySpan<byte> line)
        {
            var range = Field(ref line);
            var access = Field(ref line);
            for (int skipped = 0; skipped < 3; skipped++)
                _ = Field(ref line);
            int dash = range.IndexOf((byte)'-');
            return new(Address(range[..Math.Max(dash, 0)]), Address(range[(dash + 1)..]), access, line.Trim((byte)' '), -1);
        }

        /// <summary>Takes the text up to the next space, and the spaces after it.</summary>
        static ReadOnlySpan<byte> Field(scoped ref ReadOnlySpan<byte> line)
        {
            line = line.TrimStart((byte)' ');
            int space = line.IndexOf((byte)' ');
            var field = space < 0 ? line : line[..space];
            line = space < 0 ? default : line[space..].TrimStart((byte)' ');
            return field;
        }

        static nint Address(ReadOnlySpan<byte> hex) => Utf8Parser.TryParse(hex, out ulong address, out _, 'x') ? (nint)address : 0;
    }
}
