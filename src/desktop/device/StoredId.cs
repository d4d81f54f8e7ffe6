using System.Security.Cryptography;

namespace Velkor.Desktop;

/// <summary>A random id in a file of its own, so that it outlives a wipe of the saved progress.</summary>
static class StoredId
{
    public static string In(string folder, string fileName, string? ifAbsent = null)
    {
        string path = Path.Combine(folder, fileName);
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } known)
            return known;

        string id = ifAbsent is { Length: > 0 } ? ifAbsent : RandomNumberGenerator.GetHexString(32, lowercase: true);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var file = new StreamWriter(path, options);
        file.WriteLine(id);
        return id;
    }
}
