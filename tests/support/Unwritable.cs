using System.Diagnostics;
using System.Runtime.Versioning;

namespace Velkor.Tests;

/// <summary>
/// Keeps a file or folder from being written until disposed. The superuser writes whatever the modes say, so for it the
/// file system's immutable flag stands in.
/// </summary>
[UnsupportedOSPlatform("windows")]
sealed class Unwritable : IDisposable
{
    readonly string path;
    readonly UnixFileMode mode;

    public Unwritable(string path)
    {
        this.path = path;
        mode = File.GetUnixFileMode(path);
        if (IsSuperuser) Chattr("+i");
        else File.SetUnixFileMode(path, mode & ~(UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite));
    }

    static bool IsSuperuser => Environment.IsPrivilegedProcess;

    public void Dispose()
    {
        if (IsSuperuser) Chattr("-i");
        else File.SetUnixFileMode(path, mode);
    }

    void Chattr(string flag)
    {
        using var chattr = Process.Start(new ProcessStartInfo("chattr", [flag, path]) { RedirectStandardError = true })!;
        chattr.WaitForExit();
        Assert.True(chattr.ExitCode == 0, $"chattr {flag} {path}: {chattr.StandardError.ReadToEnd()}");
    }
}
