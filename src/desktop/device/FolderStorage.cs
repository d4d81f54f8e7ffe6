using Velkor.Game;

namespace Velkor.Desktop;

/// <summary>App storage in a folder. Names come from the server, so each is escaped into one harmless path segment.</summary>
sealed class FolderStorage(string root) : IAppStorage
{
    public bool Exists(string folder, string file) => File.Exists(PathOf(folder, file));

    public byte[]? Read(string folder, string file) => Try(() => File.ReadAllBytes(PathOf(folder, file)));

    public bool Write(string folder, string file, byte[] contents) => Try(() =>
    {
        Directory.CreateDirectory(PathOf(folder));
        File.WriteAllBytes(PathOf(folder, file), contents);
        return true;
    });

    public void Delete(string folder, string file) => Try(() =>
    {
        File.Delete(PathOf(folder, file));
        return true;
    });

    public IReadOnlyList<string> FilesIn(string folder) =>
        [.. (Try(() => Directory.GetFiles(PathOf(folder))) ?? [])
            .Select(path => Uri.UnescapeDataString(Path.GetFileName(path)[1..]))];

    // The prefix rules out "", "." and "..", and the names that Windows reserves.
    string PathOf(params string[] names) => Path.Combine([root, .. names.Select(name => "_" + Uri.EscapeDataString(name))]);

    static T? Try<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return default;
        }
    }
}
