/*
 * Kills a player in one test and the server in the other while a race is on, then checks what the
 * remaining games show and which cash was saved. LivePlayer.HasSaved kills the game it looks into,
 * so it must be the last thing asked of a player.
 */
namespace Velkor.Tests;

/// <summary>Whatever is killed, nobody is left stuck and nothing saved is lost.</summary>
public sealed class BreakdownJourneys : RoomJourney
{
    const int Bet = 2000;

    [Fact]
    public async Task A_player_killed_in_mid_race_is_ranked_last_and_the_other_wins()
    {
        var players = await LivePlayer.InLobby(NewServer().Address, running, "Ada", "Bob");
        await JoinGlobalRoom(players);
        await StartRace(players);

        // This is the killing itself, and it also shows that the bet was saved before the race
        // ended: 20000 - 2000 = 18000.
        await players[1].HasSaved(Cash - Bet);
        await players[0].Do("await NetworkClient.opponents.Count 0");
        await Finish([players[0]]);
        await players[0].Do($"""
            until Disconnected
            await GameManager.userCoins {Cash + 4 * Bet}
            """);
    }

    [Fact]
    public async Task A_killed_server_sends_everybody_back_to_a_lobby_that_works()
    {
        var server = Kept(ProgramRun.Server("--listen", "127.0.0.1:0", "--data-dir", Kept(new TempFolder()).Path));
        // Port 0 lets the system pick a free port, so the address is read from the last word the
        // server prints on its first line.
        var address = new Uri((await server.ReadLine())!.Split(' ')[^1]);
        var players = await LivePlayer.InLobby(address, running, "Ada", "Bob", "Cleo");
        var (racers, latecomer) = (players[..2], players[2]);
        await JoinGlobalRoom(racers);
        await StartRace(racers);
        // The race has begun, so the latecomer waits alone in another room and has paid nothing
        // when the server dies.
        await JoinGlobalRoom([latecomer]);

        server.Process.Kill();
        await All(racers, """
            until "You have been disconnected from the Game!"
            click EXIT
            """);
        await All(players, """
            until "GLOBAL RACE"
            await LoadSceneController.IsLoading false
            wait 1.1
            await NetworkClient.blocker.Active false
            click "RACE NOW"
            until "Please check your Internet connection"
            await NetworkClient.blocker.Active false
            expect text "GLOBAL RACE"
            press Escape
            expect Garage.screen ModePanel
            """);
        await Task.WhenAll([latecomer.HasSaved(Cash), .. racers.Select(racer => racer.HasSaved(Cash - Bet))]);
    }
}
