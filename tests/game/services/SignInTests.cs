/*
 * Records the progress checks that a game posts while signing in, and compares the gamer id that
 * each one carried. The constructor installs the recorder before the test body starts the chain.
 * The queue is a concurrent one because the server's handler fills it while the test reads its
 * count.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http;
using Velkor.Game;
using Velkor.Wire;

namespace Velkor.Tests;

/// <summary>The sign-in chain's requests, against a server that only listens.</summary>
public sealed class SignInTests : NetworkTest
{
    readonly FakeServer server = new();
    readonly ConcurrentQueue<SyncIndexPost> progressChecks = new();

    public SignInTests()
    {
        UseServer(server.Address);
        server.Answer = async http =>
        {
            if (http.Request.Path.Value!.EndsWith(Endpoints.CheckProgress)
                && WireJson.Read<SyncIndexPost>((await http.Request.ReadFormAsync())[Endpoints.RecordField]!) is { } check)
                progressChecks.Enqueue(check);
        };
    }

    public override void Dispose()
    {
        // The base is disposed of first, while the server still answers, and the using releases
        // the server even if that throws.
        using (server)
            base.Dispose();
    }

    // The launch's first check goes before the platform's id is taken up; a later sign-in sends it.
    [Fact]
    public void A_known_player_checks_progress_with_the_id_held_before_the_sign_in()
    {
        Prefs.SetText("GID", "player-7");
        Prefs.SetInt("QXID", State.qxid = 7);
        Scene.AddPersistent([new Node("Account").With(new PlayGamesScript())]);
        var chain = PlayGamesScript.Required;
        Await(() => progressChecks.Count == 1 && !chain.IsSigningIn);
        Assert.Equal("player-7", State.gamerId);

        chain.SignIn();
        Await(() => progressChecks.Count == 2 && !chain.IsSigningIn);
        Assert.Equal(["", "player-7"], progressChecks.Select(check => check.gamer_id));
    }
}
