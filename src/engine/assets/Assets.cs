namespace Velkor.Engine;

/// <summary>The files of the <c>assets</c> folder, which lies beside the program.</summary>
public static class Assets
{
    static readonly string root = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Whether the folder of assets holds a file at this path, relative to it.</summary>
    public static bool Exists(string path) => File.Exists(FullPath(path));

    public static Stream Open(string path) => File.OpenRead(FullPath(path));

    public static string ReadText(string path) => File.ReadAllText(FullPath(path));

    /// <summary>The paths of the files in and below a folder, in ordinal order.</summary>
    public static IEnumerable<string> FilesIn(string folder) =>
        Directory.EnumerateFiles(FullPath(folder), "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    static string FullPath(string path) => Path.Combine(root, path);
}
