/*
 * Runs the game as separate pilot processes against a GameServer and checks that saved progress
 * survives outages, new servers, other players and broken replies. A test is a chain of launches,
 * each with a script that sets prefs, waits on the landing screen for the sync and states what
 * must hold. Since a process ends with its launch, only the data folder and the server carry
 * anything to the next one. ProgressSnapshotTests checks in-process that a damaged snapshot is
 * refused as a whole.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Velkor.Game;
using Velkor.Server;
using Velkor.Wire;

namespace Velkor.Tests;

/// <summary>Real pilot processes against a real server: whatever the server does, no progress is lost.</summary>
public sealed class CloudSaveTests : IDisposable
{
    const string ToLanding = "start\nwait 8\nexpect Scenes.Current LandingScreen\n";

    /// <summary>
    /// One table feeds both play, which writes the values, and isKept, which expects them. An entry
    /// added here is therefore covered in all the tests that use the two.
    /// </summary>
    static readonly (string Key, string Kind, string Value)[] progress =
    [
        ("userCoins", "int", "77000"), ("C3L", "int", "0"), ("ULSC", "int", "3"), ("C3C", "text", "0|4|7"), ("C3LSP", "int", "7"),
        ("C3W", "text", "0|2"), ("C3LSW", "int", "2"), ("C3SUL", "int", "3"), ("C3SP", "float", "56.5"),
        ("C3CNB", "text", "MY CAR"),
        ("C3LSL", "int", "5"), ("C3StanceSliderValue", "float", "6.5"), ("LocationLockStatus2", "int", "0"),
        ("GameModeLockStatus1", "int", "0"), ("LIOWHS1", "int", "4321"), ("UCXPL", "int", "6"), ("LUCID", "int", "12"),
    ];

    /// <summary>
    /// HUSP is set to 1 because prefs written by a script must count as progress that still has to
    /// be uploaded.
    /// </summary>
    static readonly string play = string.Concat(progress.Select(entry => $"pref {entry.Key} {entry.Kind} \"{entry.Value}\"\n"))
        + "pref OBAC int 1\npref OBIMC int 1\npref HUSP int 1\n";

    /// <summary>
    /// The coins are also expected in the running game, not just in the store.
    /// </summary>
    static readonly string isKept = string.Concat(progress.Select(entry => $"expect pref {entry.Key} \"{entry.Value}\"\n"))
        + "expect GameManager.userCoins 77000\n";

    readonly TempFolder serverData = new(), first = new(), second = new();
    readonly GameServer server;

    public CloudSaveTests() => server = GameServer.Start(new ServerOptions(serverData.Path));

    public void Dispose()
    {
        server.Dispose();
        Array.ForEach([serverData, first, second], folder => folder.Dispose());
    }

    [Fact]
    public async Task Offline_progress_is_uploaded_when_the_server_returns_and_comes_back_on_an_empty_device()
    {
        // This launch gives the device an account before it goes offline. The three offline ones
        // then show that the progress and its unsynced mark survive restarts.
        await Launch(first, server.Address, "pref OBAC int 1\npref HUSP int 1\n" + ToLanding + "expect pref HUSP 0");
        await Launch(first, null, play + ToLanding);
        await Launch(first, null, ToLanding);
        await Launch(first, null, ToLanding + isKept + "expect pref HUSP 1");
        await Launch(first, server.Address, ToLanding + isKept + "expect pref HUSP 0");

        // Only the player's identity is copied, so everything the second device shows must come
        // from the server.
        File.Copy(Path.Combine(first.Path, "player-id"), Path.Combine(second.Path, "player-id"));
        await Launch(second, server.Address, ToLanding + isKept + "expect pref OBIMC 1");
    }

    [Fact]
    public async Task Another_server_gets_the_progress_under_a_new_account()
    {
        await Launch(first, server.Address, play + ToLanding + "expect pref HUSP 0");
        // The folder of the unused second device serves as the other server's data.
        using var other = GameServer.Start(new ServerOptions(second.Path));
        // The old account number must be gone at once and the progress marked unsynced again,
        // although the first server already had it; after the wait it has been uploaded anew.
        await Launch(first, other.Address,
            "start\nexpect pref QXID absent\nexpect pref HUSP 1\nwait 8\n" + isKept + "expect pref HUSP 0");
    }

    [Fact]
    public async Task Another_player_starts_afresh_and_the_first_one_gets_everything_back()
    {
        string idFile = Path.Combine(first.Path, "player-id");
        await Launch(first, server.Address, play + ToLanding);
        string firstPlayer = await File.ReadAllTextAsync(idFile);

        await File.WriteAllTextAsync(idFile, "stranger");
        // The stranger must find car 3 locked again, so nothing of the first player's progress has
        // leaked into the new one.
        await Launch(first, server.Address, ToLanding + "expect GameManager.carLocked[3] 1\nexpect pref GID stranger");
        await File.WriteAllTextAsync(idFile, firstPlayer);
        await Launch(first, server.Address, ToLanding + isKept);
    }

    [Fact]
    public async Task A_lost_store_that_began_again_offline_does_not_overwrite_the_servers_copy()
    {
        await Launch(first, server.Address, play + ToLanding + "expect pref HUSP 0");
        // The player's identity stays while the progress goes. The next launch earns 5 coins
        // marked as unsynced, and the server's 77000 must still win.
        Array.ForEach(Directory.GetFiles(first.Path, "progress*"), File.Delete);
        await Launch(first, null, "pref OBAC int 1\npref HUSP int 1\npref userCoins int 5\n" + ToLanding);
        await Launch(first, server.Address, ToLanding + isKept);
    }

    [Fact]
    public async Task When_two_devices_have_both_played_the_longer_drive_is_never_replaced()
    {
        await Launch(first, server.Address, "pref OBAC int 1\npref HUSP int 1\npref TDT float 2\n" + ToLanding);
        File.Copy(Path.Combine(first.Path, "player-id"), Path.Combine(second.Path, "player-id"));
        // The second device drove 900 against the server's 2, so it keeps its own progress, but
        // the upload stays pending.
        await Launch(second, server.Address, play + "pref TDT float 900\n" + ToLanding + isKept + "expect pref HUSP 1");

        // The first device now uploads 950, which is longer than 900, so the second device takes
        // it over at its next launch.
        await Launch(first, server.Address, "pref HUSP int 1\npref TDT float 950\n" + ToLanding + "expect pref HUSP 0");
        await Launch(second, server.Address, ToLanding + "expect pref TDT 950");
    }

    [Theory]
    [InlineData("refuses")]
    [InlineData("hangs")]
    [InlineData("garbage")]
    [InlineData("short snapshot")]
    public async Task A_bad_server_changes_nothing(string manner)
    {
        // Port 0 lets the system choose a free one.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // A null body stands for the server that hangs: the connection opens, but no one reads or
        // answers. The short snapshot claims success with 5 coins and an incomplete set of fields,
        // and taking any of it would lose the 77000.
        string? body = manner switch
        {
            "refuses" => """{"status":"E"}""",
            "garbage" => "<html>",
            "short snapshot" => """
                {"status":"S","load_progress":1,"sync_index":9,"player_progress_data":{"userCash":5,
                "totalNumberOfCars":15,"totalNumberOfLocations":5,"totalNumberOfGameModes":7,"carsUnlocked":"0|1"}}
                """,
            _ => null,
        };
        // The task is not awaited. It loops until the listener is disposed at the end of the test,
        // which makes its accept fail.
        if (body is not null)
            _ = AnswerEverything(listener, body);

        await Launch(first, new Uri($"http://{listener.LocalEndpoint}"), play + "pref QXID int 5\n" + ToLanding + isKept);
    }

    static async Task Launch(TempFolder data, Uri? address, string script)
    {
        using var run = ProgramRun.Pilot(script, "--data-dir", data.Path, "--server", address?.AbsoluteUri ?? "none");
        await run.Succeeded();
    }

    static async Task AnswerEverything(TcpListener listener, string body)
    {
        while (true)
        {
            using var socket = await listener.AcceptSocketAsync();
            // A single read takes up to 64 KB of the request, and its content does not matter, as
            // the answer is the same.
            await socket.ReceiveAsync(new byte[1 << 16]);
            // Content-Length counts characters, which equals the bytes as long as the bodies are
            // plain ASCII.
            await socket.SendAsync(Encoding.UTF8.GetBytes(
                $"HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
            socket.Shutdown(SocketShutdown.Send);
            // Draining until the client closes keeps unread input from resetting the connection
            // and cutting off the reply.
            while (await socket.ReceiveAsync(new byte[1 << 16]) > 0) { }
        }
    }
}

public class ProgressSnapshotTests : GameTest
{
    /// <summary>
    /// The NaN row has 15 entries, so its length is not what spoils it.
    /// </summary>
    [Theory]
    [InlineData("carSpeedLevel", "1|1|1")]
    [InlineData("speedPercentage", "NaN|1|1|1|1|1|1|1|1|1|1|1|1|1|1")]
    [InlineData("careerStatusLocked", "0|0|1")]
    [InlineData("noRaces", "")]
    [InlineData("carBottomLight", "x")]
    [InlineData("totalNumberOfCars", "9999")]
    public void One_bad_field_spoils_a_whole_snapshot(string field, string value)
    {
        Launch();
        var snapshot = JsonNode.Parse(WireJson.Write(JSONConstants.Capture()))!.AsObject();
        // The count is exact, so adding or removing a snapshot field means changing it here.
        Assert.Equal(56, snapshot.Count);
        // The untouched snapshot must convert, which proves that the null below comes from the one
        // changed field.
        Assert.NotNull(WireJson.Read<JSONConstants>(snapshot.ToJsonString())!.ToSavedKeys());

        snapshot[field] = value;
        Assert.Null(WireJson.Read<JSONConstants>(snapshot.ToJsonString())!.ToSavedKeys());
    }
}
