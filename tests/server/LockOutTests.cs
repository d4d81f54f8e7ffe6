using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Velkor.RelayBench;
using Velkor.Wire;
using Xunit.Abstractions;

namespace Velkor.Tests;

/// <summary>
/// One client on 127.0.0.1 tries to lock everybody out, while an honest one on 127.0.0.2 (another machine, as the server
/// sees it) goes on being served. The server runs as its own program, so that its memory can be read.
/// </summary>
public sealed class LockOutTests(ITestOutputHelper output) : IAsyncLifetime
{
    static readonly IPAddress Attacker = IPAddress.Loopback, Honest = IPAddress.Parse("127.0.0.2");
    static readonly TimeSpan LongestAttack = TimeSpan.FromSeconds(8), HonestPace = TimeSpan.FromSeconds(1);

    // What the server promises (its own constants are internal to it): closing time and a little for its once-a-second check.
    static readonly TimeSpan IdleHttpClosed = TimeSpan.FromSeconds(10 + 3), HeaderClosed = TimeSpan.FromSeconds(5 + 3);

    readonly TempFolder folder = new();
    readonly ConcurrentDictionary<string, int> codes = new();
    readonly ConcurrentDictionary<string, int> outcomes = new();
    ProgramRun server = null!;
    Uri address = null!;
    ApiClient attacker = null!, honest = null!;
    int honestRuns;

    public async Task InitializeAsync()
    {
        server = ProgramRun.Server("--listen", "127.0.0.1:0", "--data-dir", folder.Path);
        string listening = await server.ReadLine() ?? throw new IOException("The server did not start.");
        address = new Uri(listening["Listening on ".Length..]);
        (attacker, honest) = (new ApiClient(address, Attacker), new ApiClient(address, Honest));
        _ = Task.Run(ReadCodes);
    }

    public Task DisposeAsync()
    {
        attacker.Dispose();
        honest.Dispose();
        server.Process.Kill();
        server.Dispose();
        folder.Dispose();
        return Task.CompletedTask;
    }

    [Fact]
    public async Task Sign_ins_with_new_addresses_leave_codes_for_newcomers()
    {
        await Attack(10_000,
            number => Outcome(attacker.Post<SendEmailResponse>(Endpoints.SignIn, new SendEmailPost { email_id = $"x{number}@a.org" }),
                reply => reply.msg),
            async () =>
            {
                string email = $"newcomer{honestRuns}@b.org";
                Assert.True((await honest.Post<SendEmailResponse>(Endpoints.SignIn, new SendEmailPost { email_id = email })).Succeeded);
                await AwaitCode(email);
            });
        Assert.Contains(outcomes.Keys, outcome => outcome.StartsWith("Too many codes"));
    }

    [Fact]
    public async Task Socket_tokens_for_one_account_leave_rooms_open_to_the_others()
    {
        int own = await attacker.SignIn("Hoarder");
        await Attack(10_000,
            _ => Outcome(attacker.Post<GetVivoxLoginAccessResponse>(Endpoints.Token,
                new GetVivoxLoginAccess { qx_id = own, tokentype = TokenTypes.Socket }), reply => reply.status),
            async () =>
            {
                using var player = await ScriptedPlayer.Arrive(honest, $"Honest {honestRuns}");
                await player.Join(RoomRules.Global);
            });
        Assert.Contains(Status.Error, outcomes.Keys);
    }

    [Fact]
    public async Task Wrong_codes_lock_the_guesser_and_not_the_owner_of_the_address()
    {
        const string Victim = "victim@c.org";
        Assert.True((await honest.Post<SendEmailResponse>(Endpoints.SignIn, new SendEmailPost { email_id = Victim })).Succeeded);
        int code = await AwaitCode(Victim);
        await Attack(1_000,
            guess => Outcome(attacker.Post<SendEmailResponse>(Endpoints.VerifyCode,
                new VerifyOTPPost { email_id = Victim, otp = 100_000 + guess * 7 % 900_000 }), reply => reply.msg),
            () => Task.CompletedTask);
        Assert.True((await honest.Post<SendEmailResponse>(Endpoints.SignIn, new SendEmailPost { email_id = Victim })).Succeeded);
        Assert.True((await honest.Post<SendEmailResponse>(Endpoints.VerifyCode,
            new VerifyOTPPost { email_id = Victim, otp = code })).Succeeded);
    }

    [Fact]
    public async Task Asking_about_every_account_is_slowed_for_the_asker_alone()
    {
        await Attack(10_000,
            id => Outcome(attacker.Post<MultiplayerFirstPingResponse>(Endpoints.CheckAccount,
                new MultiplayerFirstPingPost { qx_id = id }), reply => reply.status),
            () => honest.Post<MultiplayerFirstPingResponse>(Endpoints.CheckAccount, new MultiplayerFirstPingPost()));
        Assert.True(outcomes.GetValueOrDefault("429") > outcomes.GetValueOrDefault(Status.Error));
    }

    [Theory]
    [InlineData("idle after a request")]
    [InlineData("unfinished header")]
    public async Task Held_connections_take_one_address_s_share_and_are_closed_soon(string manner)
    {
        bool idle = manner == "idle after a request";
        string request = $"GET /{Endpoints.Probe} HTTP/1.1\r\nHost: velkor\r\n" + (idle ? "\r\n" : "");
        ConcurrentBag<Socket> held = [];
        await Attack(1_000,
            async _ =>
            {
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                socket.Bind(new IPEndPoint(Attacker, 0));
                await socket.ConnectAsync(address.Host, address.Port);
                await socket.SendAsync(Encoding.ASCII.GetBytes(request));
                held.Add(socket);
                if (idle) Count(await StatusLine(socket));
            },
            () => honest.Post<MultiplayerFirstPingResponse>(Endpoints.CheckAccount, new MultiplayerFirstPingPost()));
        if (idle) Assert.Contains("HTTP/1.1 503 Service Unavailable", outcomes.Keys);

        var closing = Stopwatch.StartNew();
        await Task.WhenAll(held.Select(socket => UntilClosed(socket, idle ? IdleHttpClosed : HeaderClosed)));
        output.WriteLine($"every held connection closed within {closing.Elapsed.TotalSeconds:F1} s");
    }

    [Fact]
    public async Task Sockets_that_never_authenticate_take_one_address_s_share_and_are_closed_soon()
    {
        ConcurrentBag<ScriptedPlayer> held = [];
        await Attack(1_000,
            async _ =>
            {
                try
                {
                    held.Add(await ScriptedPlayer.Connect(attacker));
                    Count("connected");
                }
                catch (Exception refused) when (refused is HttpRequestException or System.Net.WebSockets.WebSocketException)
                {
                    Count("refused");
                }
            },
            async () =>
            {
                using var player = await ScriptedPlayer.Arrive(honest, $"Honest {honestRuns}");
                await player.Join(RoomRules.Global);
            });
        var dropping = Stopwatch.StartNew();
        await Task.WhenAll(held.Select(socket => socket.ExpectToBeDropped()));
        Assert.InRange(dropping.Elapsed, TimeSpan.Zero, HeaderClosed);
        foreach (var socket in held) socket.Dispose();
    }

    /// <summary>Runs up to so many hostile calls, sixteen at a time and for a bounded time, with the honest client served all the while.</summary>
    async Task Attack(int count, Func<int, Task> hostile, Func<Task> honestCall)
    {
        await honestCall();
        long before = Resident();
        using var over = new CancellationTokenSource(LongestAttack);
        using var done = new CancellationTokenSource();
        var honestLoop = Task.Run(async () =>
        {
            for (; !done.IsCancellationRequested; honestRuns++)
            {
                await honestCall();
                await Task.Delay(HonestPace, done.Token).ContinueWith(_ => { });
            }
        });
        var attacking = Stopwatch.StartNew();
        int made = 0;
        await Parallel.ForEachAsync(Enumerable.Range(0, count), new ParallelOptions { MaxDegreeOfParallelism = 16 },
            async (number, _) =>
            {
                if (over.IsCancellationRequested) return;
                await hostile(number);
                Interlocked.Increment(ref made);
            });
        attacking.Stop();
        done.Cancel();
        await honestLoop;
        await honestCall();

        output.WriteLine($"{made} hostile calls in {attacking.Elapsed.TotalSeconds:F1} s; honest served {honestRuns + 2} times; "
            + $"server resident {before >> 20} MB before, {Resident() >> 20} MB after");
        output.WriteLine(string.Join(", ", outcomes.Select(outcome => $"{outcome.Key}: {outcome.Value}")));
    }

    async Task Outcome<T>(Task<T> call, Func<T, string> describe)
    {
        try
        {
            Count(describe(await call));
        }
        catch (HttpRequestException refused)
        {
            Count($"{(int?)refused.StatusCode}");
        }
    }

    void Count(string outcome) => outcomes.AddOrUpdate(outcome, 1, (_, count) => count + 1);

    static async Task<string> StatusLine(Socket socket)
    {
        byte[] buffer = new byte[512];
        int read = await socket.ReceiveAsync(buffer);
        return Encoding.ASCII.GetString(buffer, 0, read).Split("\r\n")[0];
    }

    static async Task UntilClosed(Socket socket, TimeSpan within)
    {
        using var patience = new CancellationTokenSource(within);
        byte[] buffer = new byte[4096];
        try
        {
            while (await socket.ReceiveAsync(buffer, patience.Token) > 0)
            {
            }
        }
        catch (SocketException)
        {
        }
        socket.Dispose();
    }

    async Task<int> AwaitCode(string email)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(10); await Task.Delay(10))
            if (codes.TryGetValue(email, out int code)) return code;
        throw new TimeoutException($"No code was printed for {email}.");
    }

    async Task ReadCodes()
    {
        const string Prefix = "Verification code for ";
        while (await server.ReadLine() is { } line)
            if (line.StartsWith(Prefix) && line[Prefix.Length..].Split(": ") is [var email, var code])
                codes[email] = int.Parse(code);
    }

    long Resident()
    {
        string status = File.ReadAllText($"/proc/{server.Process.Id}/status");
        string line = status.Split('\n').First(line => line.StartsWith("VmRSS:"));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;
    }
}
