using System.Diagnostics;

namespace Velkor.Tests;

/// <summary>A test against the stock Socket.IO peers of <c>tests/stock_peers</c>, skipped only where node is not installed.</summary>
sealed class StockPeerFactAttribute : FactAttribute
{
    public StockPeerFactAttribute()
    {
        if (!WindowFactAttribute.IsInstalled("node")) Skip = "node is not installed.";
    }
}

/// <summary>One of the scripts of <c>tests/stock_peers</c> on node. Their packages are installed on first use.</summary>
sealed class StockPeer : IDisposable
{
    static readonly TimeSpan patience = TimeSpan.FromSeconds(60);
    static readonly Lazy<string> folder = new(Installed);

    readonly Process process;
    readonly Task<string> errors;

    StockPeer(string script, string? input)
    {
        process = Start("node", script, folder.Value);
        errors = process.StandardError.ReadToEndAsync();
        if (input is null) return;
        process.StandardInput.Write(input);
        process.StandardInput.Close();
    }

    /// <summary>Starts a script. Without <paramref name="input"/> it keeps its input open until it is disposed.</summary>
    public static StockPeer Run(string script, string? input = null) => new(script, input);

    /// <summary>The next line that it prints, or null once it has ended.</summary>
    public Task<string?> ReadLine() => process.StandardOutput.ReadLineAsync().WaitAsync(patience);

    /// <summary>Reads on until a line begins so, and returns the rest of that line.</summary>
    public async Task<string> Expect(string start)
    {
        while (await ReadLine() is { } line)
            if (line.StartsWith(start, StringComparison.Ordinal)) return line[start.Length..];
        throw new IOException($"{start}never came:\n{await errors}");
    }

    /// <summary>Waits for the end, which must be a good one, and returns what was printed.</summary>
    public async Task<string> Succeeded()
    {
        var output = process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync().WaitAsync(patience);
        Assert.True(process.ExitCode == 0, $"Exit code {process.ExitCode}:\n{await errors}");
        return await output;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    static string Installed()
    {
        string here = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(here, "tests", "stock_peers", "package.json")))
            here = Path.GetDirectoryName(here) ?? throw new DirectoryNotFoundException("tests/stock_peers is not above the tests.");
        string peers = Path.Combine(here, "tests", "stock_peers");
        if (((string[])["socket.io", "socket.io-client"]).All(package => Directory.Exists(Path.Combine(peers, "node_modules", package))))
            return peers;

        using var npm = Start("npm", "ci --no-audit --no-fund", peers);
        npm.StandardInput.Close();
        _ = npm.StandardOutput.ReadToEndAsync();
        string complaints = npm.StandardError.ReadToEnd();
        npm.WaitForExit();
        Assert.True(npm.ExitCode == 0, $"npm ci failed in {peers}:\n{complaints}");
        return peers;
    }

    static Process Start(string program, string arguments, string folder) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        WorkingDirectory = folder,
        RedirectStandardInput = true,
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    })!;
}
