/*
 * Plays one global race with five game processes on one server, from the lobby to the cash each
 * has saved. Values that the games must share are compared with Agreed, and the agreed ranking
 * then decides which player follows the winner's script and which the losers'. The saved cash
 * comes last, since HasSaved kills the games.
 */
namespace Velkor.Tests;

public sealed class GlobalRaceJourney : RoomJourney
{
    const int Bet = 2000;

    [Fact]
    public async Task Five_games_race_to_one_result_and_the_winner_takes_the_pot_and_the_leaderboard()
    {
        var server = NewServer();
        var players = await LivePlayer.InLobby(server.Address, running, "Ada", "Bob", "Cleo", "Dev", "<size=9>Eve");
        await JoinGlobalRoom(players);
        // Eve's name contains a markup tag, which every game must show as plain text.
        await All(players, "expect text <size=9>Eve");
        await StartRace(players);

        await Agreed(players, "GameManager.userLastSelectedLocation");
        await Agreed(players, "NetworkClient.trafficVehicleOrder");
        foreach (int vehicle in (int[])[20, 35, 59]) await Agreed(players, $"TrafficManager.Vehicles[{vehicle}].X");
        await All(players, $"""
            expect pref userCoins {Cash - Bet}
            expect NetworkClient.opponents.Count 4
            await OpponentCar.Look.IsGhost true
            """);

        await Finish(players);
        string[] order = (await Agreed(players, "GameManager.multiPlayerPlayersRankIndex")).Split('|');
        string[] names = (await Agreed(players, "NetworkClient.userNamesArray")).Split('|');
        // Sorted, the ranking must hold each player's index once. Unsorted, its first entry points
        // into the names: "2|0|1|4|3" would make names[2] the winner.
        Assert.Equal(["0", "1", "2", "3", "4"], order.Order());
        var winner = players.Single(player => player.Name == names[int.Parse(order[0])]);
        var losers = players.Except([winner]).ToArray();
        // The winner paid 2000 and takes five bets: 20000 - 2000 + 10000 = 28000.
        await winner.Do($"await GameManager.userCoins {Cash + 4 * Bet}");
        await All(losers, "until LOST");
        await losers[0].Do("""
            click HOME
            await NetworkClient.IsConnected false
            await LoadSceneController.IsLoading false
            expect NetworkClient.blocker.Active false
            expect NetworkClient.networkContainer.Children.Count 0
            """);

        // A rematch leads straight into a new room, which costs nothing to leave.
        await winner.Do($"""
            click REMATCH
            until "Searching players!"
            await GameManager.noOfPlayersJoinedInGlobal 1
            wait 2
            press Escape
            until "GLOBAL RACE"
            await NetworkClient.blocker.Active false
            click "THIS WEEK"
            until "WEEK ENDS IN"
            expect Multiplayer_UI.thisWeek.leader.name.Text "{winner.Name}"
            expect Multiplayer_UI.thisWeek.rows[4].rank.Text 5
            press Escape
            """);

        // The server's clock moves on by a day. The winner then leaves the lobby and enters it
        // again, and has to find the congratulations among the past weeks.
        server.Skip(TimeSpan.FromDays(1));
        await winner.Do($"""
            wait 0.5
            click BACK
            wait 0.5
            await NetworkClient.blocker.Active false
            click NEXT
            await Multiplayer_UI.poster.topThreeGraphics.Active true
            wait 0.5
            click "PAST WEEKS"
            until CONGRATULATIONS!
            """);
        // The winner still has 28000, so entering and leaving the rematch room was free.
        await Task.WhenAll([winner.HasSaved(Cash + 4 * Bet), .. losers.Select(loser => loser.HasSaved(Cash - Bet))]);
    }
}
