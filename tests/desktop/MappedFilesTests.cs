/*
 * Checks the two halves of letting go of mapped file memory. The first test feeds
 * MappedFiles.ReadMappings a made-up list of mappings through a reader that hands out small
 * pieces, and looks at which ones count as read-only files. The second maps a real file, reads it,
 * has MappedFiles let go of it, and measures this process's resident memory before and after.
 */
using System.IO.MemoryMappedFiles;
using System.Text;
using Velkor.Desktop;

namespace Velkor.Tests;

public sealed class MappedFilesTests
{
    /// <summary>
    /// Ten mappings, of which three qualify. The others hold a changed page, can be written, have
    /// no file behind them or, like the last, have no Anonymous figure at all. One qualifying path
    /// has a space in it, so a path runs to the end of its line.
    /// </summary>
    const string Smaps = """
        55d0a000-55d0b000 r--p 00000000 08:01 11 /usr/lib/libcode.so
        Rss:                   4 kB
        Anonymous:             0 kB
        VmFlags: rd mr mw me
        55d0b000-55d0f000 r-xp 00001000 08:01 11 /usr/lib/libcode.so
        Anonymous:             0 kB
        VmFlags: rd ex mr mw me
        55d0f000-55d10000 r--p 00004000 08:01 11 /usr/lib/libcode.so
        Anonymous:             4 kB
        VmFlags: rd mr mw me ac
        55d10000-55d11000 rw-p 00005000 08:01 11 /usr/lib/libcode.so
        Anonymous:             0 kB
        55d11000-55d32000 rw-p 00000000 00:00 0                          [heap]
        Anonymous:           132 kB
        7f000000-7f100000 r-xs 00000000 00:01 5  /memfd:doublemapper (deleted)
        Anonymous:             0 kB
        7f100000-7f200000 rw-s 00000000 00:01 6  /SYSV00000000 (deleted)
        Anonymous:             0 kB
        7f200000-7f300000 r--s 00000000 08:01 12 /opt/app/Game Data.dll
        Anonymous:             0 kB
        7f300000-7f301000 r--p 00000000 00:00 0
        Anonymous:             0 kB
        7f400000-7f401000 r-xp 00000000 08:01 13 /usr/lib/libnofigures.so
        """;

    // Only pages that can be read again from their file are let go of: never what was written, shared or made in memory.
    // However the list comes in pieces, each mapping is read whole.
    [Theory]
    [InlineData(1 << 16)]
    [InlineData(4096)]
    [InlineData(61)]
    [InlineData(7)]
    [InlineData(1)]
    public void Only_mappings_that_show_a_files_pages_unchanged_are_let_go_of(int piece)
    {
        // The buffer starts at 16 bytes, shorter than a mapping's first line, and is passed by
        // reference so that the reader can put a larger one in its place.
        byte[] smaps = Encoding.ASCII.GetBytes(Smaps), text = new byte[16];
        List<string> chosen = [];
        int mappings = 0;
        MappedFiles.ReadMappings(
            (into, offset) =>
            {
                // Hands out the least of the piece, the room in the buffer and what is left of the
                // text. At the end of the text that is 0, which tells the reader to stop.
                int count = (int)Math.Min(Math.Min(piece, into.Length), smaps.Length - offset);
                smaps.AsSpan((int)offset, count).CopyTo(into);
                return count;
            },
            ref text,
            (in MappedFiles.Mapping mapping) =>
            {
                mappings++;
                if (mapping.IsReadOnlyFile)
                    chosen.Add($"{mapping.Start:x} {Encoding.ASCII.GetString(mapping.Access)} {Encoding.ASCII.GetString(mapping.File)}");
            });

        Assert.Equal(["55d0a000 r--p /usr/lib/libcode.so", "55d0b000 r-xp /usr/lib/libcode.so", "7f200000 r--s /opt/app/Game Data.dll"],
            chosen);
        Assert.Equal(10, mappings);
    }

    [Fact]
    public void A_file_read_through_a_mapping_leaves_the_resident_memory_and_reads_the_same_afterwards()
    {
        if (!OperatingSystem.IsLinux()) return;
        string path = Path.GetTempFileName();
        try
        {
            var contents = new byte[16 << 20];
            new Random(7).NextBytes(contents);
            File.WriteAllBytes(path, contents);
            using var file = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
            using var view = file.CreateViewAccessor(0, contents.Length, MemoryMappedFileAccess.Read);
            long Sum()
            {
                // One byte in every 4096 is enough to bring a page of that size into memory, so 16
                // MB takes 4096 reads.
                long sum = 0;
                for (int at = 0; at < contents.Length; at += 4096)
                    sum += view.ReadByte(at);
                return sum;
            }
            long sum = Sum();
            // Measured after the first Sum, when the file's pages are resident; measured earlier
            // there would be nothing to lose.
            long before = ResidentFromFiles();
            var files = new MappedFiles();

            // Nothing is let go of until Note has been called, so the order of these calls
            // matters.
            Assert.Equal(0, files.LetGo());
            files.Note();
            Assert.True(files.LetGo() >= contents.Length);

            // The status figures are in kB, so the 16 MB of contents are compared as 16384.
            Assert.True(before - ResidentFromFiles() >= contents.Length >> 10, $"{before} kB before, {ResidentFromFiles()} kB after");
            // The same sum shows that the pages come back from the file with the same bytes.
            Assert.Equal(sum, Sum());
        }
        finally
        {
            // The view and the mapping are disposed at the end of the try block, before the file
            // is deleted here.
            File.Delete(path);
        }
    }

    static long ResidentFromFiles() => long.Parse(File.ReadLines("/proc/self/status").First(line => line.StartsWith("RssFile:"))
        .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
}
