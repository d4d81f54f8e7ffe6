/*
 * Follows three games through the life of a private room: hosting, a refused bet, a kick, a change
 * of host, a race and a rematch. The scripts take turns, each waiting for what another player's
 * script has just caused, so their order can't be changed freely. Cash is set by hand on the way,
 * and the sums at the end depend on it.
 */
namespace Velkor.Tests;

public sealed class PrivateRoomJourney : RoomJourney
{
    const int Bet = 4000;

    const string OpenPopup = """
        wait 1.1
        click "HOST OR JOIN"
        await GameManager.lobbyState inLobby
        wait 0.4
        """;

    const string OpenCodePage = $"""
        {OpenPopup}
        click JOIN
        until "Enter the room code"
        """;

    [Fact]
    public async Task Friends_arrange_a_room_change_its_host_race_and_meet_in_it_again()
    {
        var players = await LivePlayer.InLobby(NewServer().Address, running, "Ada", "Bob", "Cleo");
        var (ada, bob, cleo) = (players[0], players[1], players[2]);
        await ada.Do($"""
            # Left over from a fuller room, it must not hold this one's bet down.
            set GameManager.playersHavingMaxCash[3] 500
            {OpenPopup}
            click HOST
            until "How many players?"
            click "HOST ROOM"
            await GameManager.noOfPlayersJoinedInPrivate 1
            """);
        string code = await ada.Get("GameManager.roomCodeInPrivate");

        // Bob mistypes the code, turns out too poor for the bet, and is shown the door.
        await bob.Do($"""
            set GameManager.userCoins 3000
            {OpenCodePage}
            type nonsense
            click "JOIN ROOM"
            until "Invalid room code!"
            expect text "Enter the room code"
            {Join(code)}
            """);
        // Bob's 3000 sets the limit that Ada is shown. She still raises the bet to 4000, which he
        // can't pay, so her READY is answered with his lack of cash.
        await ada.Do("""
            until "Max bet amount 3000"
            click BetChoice/More
            click LocationChoice/More
            click FLOOR
            wait 0.4
            click Tiles3
            press Escape
            wait 0.4
            click READY
            until "Bob don't have enough cash"
            press Escape
            wait 0.4
            drag PrivateRoomRace/Emoji_Taunt/Stick 110 -40
            """);
        // Ada's emoji, bet, tiles and location must all have reached Bob's game. The tiles are
        // only borrowed for the room, hence no TilesColor in his own prefs.
        await bob.Do($"""
            await OpponentCar.Emoji.IsShowing true
            expect GameManager.betAmountInPrivateRoom {Bet}
            expect GameManager.lastSelectedTiles 3
            expect pref TilesColor absent
            expect text CITY
            click READY
            until "You don't have enough cash!"
            """);
        await ada.Do("""
            expect GameManager.emojiTauntIndex 2
            click PrivateRoomRace/Slots/Slot1
            click "KICK OUT"
            until "Max bet amount 10000"
            """);
        // Bob gets his full cash back, so that the sums below start from 20000 for him as well.
        await bob.Do($"""
            until "You kicked out by the Hoster"
            set GameManager.userCoins {Cash}
            """);

        // Cleo inherits the room from Ada, and Bob comes back.
        await cleo.Do($"{OpenCodePage}\n{Join(code)}");
        await ada.Do("""
            click BACK
            until "GLOBAL RACE"
            """);
        // Ada has to be gone before Bob returns, because Join waits for a count of exactly 2.
        await cleo.Do("await GameManager.multiplayerPlayersIsHost[1] true");
        await bob.Do($"{OpenCodePage}\n{Join(code)}");

        LivePlayer[] racers = [bob, cleo];
        await All(racers, "click READY");
        await StartRace(racers);
        // The location Ada chose outlives her leaving the room.
        await All(racers, "expect GameManager.userLastSelectedLocation 1");
        await Finish(racers);
        var winner = await bob.Get("GameManager.playerRankIndexPrivate") == "0" ? bob : cleo;
        // Two bets make the pot: 20000 - 4000 + 8000 = 24000.
        await winner.Do($"await GameManager.userCoins {Cash + Bet}");

        await All(racers, $"""
            click REMATCH
            until "Waiting for other players to be ready..."
            await LoadSceneController.IsLoading false
            wait 0.4
            expect text {code}
            expect OpponentCar.Look.IsGhost false
            click READY
            """);
        await StartRace(racers);
        // Both games are killed in the second race, after paying again. That leaves the first
        // winner 24000 - 4000 = 20000 and the loser 20000 - 8000 = 12000, while Ada never raced
        // and keeps everything.
        await Task.WhenAll(racers.Select(racer => racer.HasSaved(racer == winner ? Cash : Cash - 2 * Bet))
            .Append(ada.HasSaved(Cash)));
    }

    /// <summary>
    /// Needs the code page to be open, and suits only the second player in a room.
    /// </summary>
    static string Join(string code) => $"""
        set Multiplayer_UI.roomCode_Field.Text {code}
        click "JOIN ROOM"
        await GameManager.noOfPlayersJoinedInPrivate 2
        wait 0.4
        """;
}
