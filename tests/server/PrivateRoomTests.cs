using Velkor.RelayBench;
using Velkor.Server;
using Velkor.Wire;
using static Velkor.Wire.RoomEvents;

namespace Velkor.Tests;

public sealed class PrivateRoomTests : ServerTest
{
    [Fact]
    public async Task Each_event_reaches_the_others_or_the_whole_room_and_only_the_host_arranges_it()
    {
        var (_, players) = await PrivateRoom(3, "Host", "Member");
        var (host, member) = (players[0], players[1]);
#pragma warning disable format
        (string Name, object? Payload, bool Echoed, bool HostOnly)[] events =
        [
            (BetChanged,                new PrivateBetAmountChanged(6000), false, true),
            (UpdateTiles,               new UpdateTilesDetail(2),          false, true),
            (RoomEvents.ChangeLocation, new Wire.ChangeLocation(2, 6),     true,  true),
            (EmojiTaunt,                new EmojiTauntData(7),             false, false),
            (UpdateHorn,                null,                              false, false),
            (PlayerReady,               new PrivatePlayerReady(1),         true,  false),
            (UpdateCash,                new UpdateUserCash(4000),          true,  false),
            (UpdateRaceDetails,         new UpdateRaceDetailsData(9, 9),   true,  false),
        ];
#pragma warning restore format
        foreach (var (name, payload, echoed, hostOnly) in events)
        {
            await Check(host, member, allowed: true);
            await Check(member, host, allowed: !hostOnly);

            async Task Check(ScriptedPlayer sender, ScriptedPlayer other, bool allowed)
            {
                sender.Send(name, payload);
                Assert.Equal(allowed && echoed ? [name] : [], await Heard(sender));
                Assert.Equal(allowed ? [name] : [], await Heard(other));
            }
        }
    }

    [Theory]
    [InlineData(BetChanged, """{"b":1}""")]
    [InlineData(BetChanged, """{"b":-2000}""")]
    [InlineData(RoomEvents.ChangeLocation, """{"l":1,"ri":4}""")]
    [InlineData(UpdateTiles, """{"t":6}""")]
    public async Task A_choice_that_the_rules_refuse_changes_nothing_and_the_host_stays(string name, string payload)
    {
        var (code, players) = await PrivateRoom(3, "Host", "Member");
        var (host, member) = (players[0], players[1]);
        host.SendFrame($"42[\"{name}\",{payload}]");
        var told = await host.CatchUp();
        Assert.Equal([BetChanged, RoomEvents.ChangeLocation], told.Select(frame => frame.Name));
        Assert.Equal(RoomRules.GlobalBet, WireJson.Read<PrivateBetAmountChanged>(told[0].Data)!.b);
        Assert.Empty(await Heard(member));

        host.Send(BetChanged, new PrivateBetAmountChanged(4000));
        await host.CatchUp();
        Assert.Equal([BetChanged], await Heard(member));
        var newcomer = await Server.Arrive("Newcomer");
        await newcomer.CatchUp();
        newcomer.AskToJoin(RoomRules.Private, code: code);
        Assert.Equal(4000, (await newcomer.Expect<PrivateRoomDetails>(RoomDetails)).Bet);
    }

    [Fact]
    public async Task A_member_learns_the_room_as_it_is_now_before_any_spawn()
    {
        var (code, players) = await PrivateRoom(2, "Host");
        players[0].Send(BetChanged, new PrivateBetAmountChanged(8000));
        players[0].Send(RoomEvents.ChangeLocation, new Wire.ChangeLocation(3, 5));
        players[0].Send(UpdateTiles, new UpdateTilesDetail(4));
        await CatchUp(players);

        var member = await Server.Arrive("Member");
        await member.CatchUp();
        member.AskToJoin(RoomRules.Private, code: code);
        var heard = await member.CatchUp();
        Assert.Equal([RoomDetails, RoomEvents.Spawn, RoomEvents.Spawn, UpdateTiles], heard.Select(frame => frame.Name));
        Assert.Equal(new PrivateRoomDetails(code, 2, 8000, 3, 5), WireJson.Read<PrivateRoomDetails>(heard[0].Data));
        Assert.Equal("The room is full!", await Refusal(await Server.Arrive("Third"), code));
    }

    [Fact]
    public async Task Only_the_host_kicks_and_the_role_moves_on_when_the_host_leaves()
    {
        var (_, players) = await PrivateRoom(3, "Host", "Bob", "Cy");
        var (host, bob, cy) = (players[0], players[1], players[2]);
        bob.Send(KickOut, new KickOutDetails(cy.Id));
        host.Send(KickOut, new KickOutDetails(host.Id));
        Assert.Empty(await Heard(bob));

        host.Dispose();
        Assert.Equal(bob.Id, (await cy.Expect<AboutPlayer>(HostChanged)).Id);
        await bob.CatchUp();
        bob.Send(KickOut, new KickOutDetails(cy.Id));
        Assert.Equal([KickOut, Disconnected], await Heard(bob));
        Assert.Equal(cy.Id, (await cy.Expect<AboutPlayer>(KickOut)).Id);
        await cy.ExpectToBeDropped();
    }

    [Fact]
    public async Task The_room_is_closed_during_a_race_and_reopens_for_a_rematch()
    {
        var (code, players) = await PrivateRoom(3, "Host", "Bob", "Cy");
        var latecomer = await Server.Arrive("Late");
        await StartRace(players);
        players[2].Dispose();
        players = players[..2];
        await RaceToTheResult(players, 60, 61);
        Assert.Equal("The race in this room has already started!", await Refusal(latecomer, code));

        foreach (var player in players) player.SendStates(LobbyStateCode.ResultComputed, LobbyStateCode.InLobby);
        await CatchUp(players);
        Assert.Equal(2, (await latecomer.Join(RoomRules.Private, code: code)).Slot);
        await StartRace(players = [.. players, latecomer]);
        await RaceToTheResult(players, 72, 71, 70);

        var host = await CheckAccount(players[0].Account);
        Assert.Equal((2, 1), (host.total_race_played, host.total_race_won));
        Assert.Empty((await Leaderboard(players[0].Account)).winners);
    }

    [Fact]
    public async Task Guessing_codes_is_slow_even_over_new_connections()
    {
        var (code, _) = await PrivateRoom(2, "Host");
        var guesser = await Server.Arrive("Guesser");
        for (int guess = 0; guess < RoomHub.WrongCodesPerMinute; guess++)
            Assert.Equal("Invalid room code!", await Refusal(guesser, guess == 0 ? "" : $"{guess}"));

        Assert.StartsWith("Too many", await Refusal(await Server.Arrive("Again"), code));
    }

    static async Task RaceToTheResult(ScriptedPlayer[] players, params float[] times)
    {
        foreach (var (player, time) in players.Zip(times)) player.Finish(time);
        foreach (var player in players)
            Assert.Equal(times, (await player.Expect<FinalResult>(Result)).userOrderRaceTime[..times.Length]);
    }

    static async Task<string> Refusal(ScriptedPlayer player, string code)
    {
        player.AskToJoin(RoomRules.Private, code: code);
        return (await player.Expect<RoomRefusal>(InvalidRoomCode)).Reason;
    }
}
