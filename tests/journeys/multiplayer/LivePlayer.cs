namespace Velkor.Tests;

/// <summary>
/// A whole game in a process of its own, running by the wall clock and told what to do a few commands at a time. Players wait
/// for what they see, never for a time, so a slow machine only makes a test slow.
/// </summary>
sealed class LivePlayer : IDisposable
{
    public const int StartingCash = 20000;

    const string Done = "-- done --";
    const int Patience = 120;

    static readonly string[] veteran =
    [
        "OBS", "OBSG", "OBIMC", "OBICILS", "OBIHSS", "OBIOTC", "OBISSS", "OBAC", "OTFD", "PPO", "SPOC", "GlobalRulesShowed",
        "PrivateRulesShowed", "OnboardingForChallengeMode", "OnboardingForCareerMode", "OnboardingForMultiplayer",
    ];

    readonly TempFolder data = new();
    readonly ProgramRun game;

    LivePlayer(Uri server, string name) =>
        (Name, game) = (name, ProgramRun.WaitingPilot("--real-time", "--server", $"{server}", "--data-dir", data.Path));

    public string Name { get; }

    /// <summary>Launches a game for each name, and brings them all to the lobby's floor.</summary>
    public static async Task<LivePlayer[]> InLobby(Uri server, List<IDisposable> owner, params string[] names)
    {
        LivePlayer[] players = [.. names.Select(name => new LivePlayer(server, name))];
        owner.AddRange(players);
        await Task.WhenAll(players.Select(player => player.Do($"""
            {string.Join('\n', veteran.Select(key => $"pref {key} int 1"))}
            pref GameModeLockStatus6 int 0
            pref playerName text "{player.Name}"
            pref userCoins int {StartingCash}
            lobby
            """)));
        return players;
    }

    /// <summary>Runs pilot commands and returns what they printed.</summary>
    public async Task<List<string>> Do(string commands)
    {
        var patient = commands.Split('\n')
            .Select(line => line.StartsWith("until ") || line.StartsWith("await ") ? $"{line} {Patience}" : line);
        await game.Process.StandardInput.WriteLineAsync(string.Join('\n', [.. patient, $"say \"{Done}\""]));
        List<string> printed = [];
        for (string? line; (line = await game.ReadLine()) != Done; printed.Add(line))
            if (line is null) Assert.Fail($"{Name}: {(await game.Ended()).Errors}\nin:\n{commands}");
        return printed;
    }

    public async Task<string> Get(string member) => (await Do($"get {member}")).Single()[(member.Length + 1)..];

    /// <summary>Without warning, as a power cut would.</summary>
    public void Kill()
    {
        game.Process.Kill();
        game.Process.WaitForExit();
    }

    /// <summary>Kills the game, and checks the cash that its next launch will find.</summary>
    public async Task HasSaved(int cash)
    {
        Kill();
        using var next = ProgramRun.Pilot($"expect pref userCoins {cash}", "--server", "none", "--data-dir", data.Path);
        await next.Succeeded();
    }

    public void Dispose()
    {
        game.Dispose();
        data.Dispose();
    }
}
