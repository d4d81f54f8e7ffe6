/*
 * Puts a single player before one refusal after another and checks that the lobby can still be
 * used. The obstacles come about in two ways: a script sets a value in the running game, or the
 * server restarts with other options once the player is in the lobby. The constants are script
 * fragments that the tests put together into their own scripts.
 */
using Velkor.Server;

namespace Velkor.Tests;

/// <summary>Whatever keeps a player out of a room, the lobby says so and still works afterwards.</summary>
public sealed class RefusalJourneys : RoomJourney
{
    const string TryGlobalRace = """
        wait 1.1
        click "RACE NOW"
        """;

    /// <summary>
    /// The heading alone would prove little: a blocker left active or a back button left disabled
    /// would spoil a lobby that looks right.
    /// </summary>
    const string IsBackOnTheFloor = """
        await GameManager.inGlobalRoom false
        expect text "GLOBAL RACE"
        expect NetworkClient.blocker.Active false
        expect GameManager.backButtonShouldNotWork false
        """;

    const string HasBeenGreeted = """
        await NetworkClient.msgString "Welcome back! You already have an account on this server."
        wait 0.5
        await NetworkClient.blocker.Active false
        """;

    [Fact]
    public async Task Rules_an_empty_purse_a_refused_token_and_a_bad_address_each_leave_the_lobby_whole()
    {
        var player = (await LivePlayer.InLobby(NewServer().Address, running, "Ada"))[0];
        // Kept so that the script can put the right account back after trying a wrong one.
        string account = await player.Get("GameManager.qxid");
        // A purse of 1999 is one short of the bet. It is then filled to exactly 2000, so the
        // refusals that follow can't be due to cash.
        await player.Do($"""
            set GameManager.globalroomRaceRulesShowned 0
            set GameManager.userCoins 1999
            {TryGlobalRace}
            until "INSTRUCTIONS FOR MULTIPLAYER"
            wait 0.4
            click OK
            until "You don't have sufficient cash!"
            press Escape
            set GameManager.userCoins 2000

            set GameManager.qxid 1
            {TryGlobalRace}
            {IsBackOnTheFloor}
            set GameManager.qxid {account}

            set GameManager.multiplayer_base_url nowhere
            {TryGlobalRace}
            until "Connection error please try again later!"
            {IsBackOnTheFloor}
            press Escape
            expect Garage.screen ModePanel
            """);
    }

    [Fact]
    public async Task The_account_check_keeps_a_chosen_avatar_and_Escape_closes_its_error_before_the_lobby()
    {
        // Leaves the lobby and enters it again, which repeats the account check. The message is
        // emptied in between, or the old greeting would satisfy the next wait at once.
        const string Reenter = """
            click BACK
            wait 0.5
            await NetworkClient.blocker.Active false
            set NetworkClient.msgString ""
            click NEXT
            """;
        var player = (await LivePlayer.InLobby(NewServer().Address, running, "Ada"))[0];
        // The second greeting means that the server has answered again, and its answer must not
        // replace avatar 7. With account 1 the check fails, and Escape may close only the error,
        // not the lobby behind it.
        await player.Do($"""
            {HasBeenGreeted}
            click Avatars/Row/Avatar7
            {Reenter}
            {HasBeenGreeted}
            expect pref LogoIndex 7

            set GameManager.qxid 1
            {Reenter}
            until "SERVER ERROR"
            press Escape
            expect no-text "SERVER ERROR"
            expect Garage.screen Lobby
            """);
    }

    [Fact]
    public async Task A_forced_update_that_was_put_off_comes_back_at_the_next_race()
    {
        var player = await InLobbyOfServerThatChanges(options => options with { ForcedUpdate = true });
        // NOT NOW gives the lobby back, but the next try at a race must ask again.
        await player.Do($"""
            click "THIS WEEK"
            until "UPDATE REQUIRED"
            click "NOT NOW"
            {TryGlobalRace}
            until "UPDATE REQUIRED"
            click UPDATE
            expect Garage.screen ModePanel
            expect NetworkClient.blocker.Active false
            """);
    }

    [Fact]
    public async Task Maintenance_counts_down_and_then_sends_the_player_back_to_the_modes()
    {
        var player = await InLobbyOfServerThatChanges(options => options with { Maintenance = TimeSpan.FromHours(2.5) });
        // Of 2.5 hours a little has passed when the text appears, so only its beginning is
        // matched, as in 02H : 29. Setting the rest to 0.2 spares the test the wait.
        await player.Do("""
            click "THIS WEEK"
            until "02H : 2"
            set GameManager.maintanenceModeRemainingTime 0.2
            await Garage.screen ModePanel
            expect no-text MAINTENANCE
            expect GameManager.multiplayerMaintenance false
            expect NetworkClient.blocker.Active false
            """);
    }

    /// <summary>
    /// The player reaches the lobby under the ordinary options, and meets the changed ones only
    /// with a later request.
    /// </summary>
    async Task<LivePlayer> InLobbyOfServerThatChanges(Func<ServerOptions, ServerOptions> change)
    {
        var server = NewServer();
        var player = (await LivePlayer.InLobby(server.Address, running, "Ada"))[0];
        int port = server.Address.Port;
        // The game was given its address at launch, so the server must come back on the same port.
        server.Restart(options => change(options) with { Listen = new(options.Listen.Address, port) });
        return player;
    }
}
