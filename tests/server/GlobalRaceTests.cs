using Velkor.Server;
using Velkor.Wire;
using static Velkor.Wire.LobbyStateCode;

namespace Velkor.Tests;

public sealed class GlobalRaceTests : ServerTest
{
    const float Out = RoomRules.DidNotFinish;

    [Fact]
    public async Task Newcomers_take_the_lowest_free_slot_and_share_the_traffic_until_the_start_is_locked()
    {
        var ada = await Server.Arrive("Ada");
        var first = await ada.Join(RoomRules.Global);
        var bob = (await GlobalRoom("Bob", "Cy"))[0];
        bob.Dispose();
        Assert.Equal(new PlayerLeft(bob.Id, "Bob"), await ada.Expect<PlayerLeft>(RoomEvents.Disconnected));

        var dee = await (await Server.Arrive("Dee")).Join(RoomRules.Global);
        Assert.Equal((1, "Dee", first.RoomId), (dee.Slot, dee.un, dee.RoomId));
        Assert.Equal(WireJson.Write(first.Traffic), WireJson.Write(dee.Traffic));
        Assert.All(dee.Traffic.tvo, template => Assert.True(template >= RoomRules.FirstOrdinaryVehicle));

        ada.SendStates(StartLocked);
        Assert.DoesNotContain(await ada.CatchUp(), frame => $"{frame.Data}".Contains($"{bob.Account}"));
        Assert.NotEqual(first.RoomId, (await (await Server.Arrive("Eve")).Join(RoomRules.Global)).RoomId);
    }

    [Fact]
    public async Task A_position_report_reaches_the_others_the_same_however_its_sender_wrote_it()
    {
        var players = await GlobalRoom("Ada", "Bob");
        var (ada, bob) = (players[0], players[1]);
        await StartRace(players);

        string relayed = WireJson.Write(new OpponentPos(ada.Id, new(1.5f, 120), 30, 0, 1, 1, 40));
        string[] reports =
        [
            SocketFrame.Event(RoomEvents.UpdatePosition, new PlayerPos(new(1.5f, 120), 30, 0, 1, 1, 40)),
            """42[ "updatePosition" , {"p":{"x":1.5,"z":120},"l":30,"s":0,"m":1,"a":1,"c":40} ]""",
            """42["updatePosition",{"p":{"x":"1.5","z":"120"},"l":"30","s":0,"m":1,"a":1,"c":40,"extra":"\u00e9"}]""",
            """42["updatePosition",{"c":40,"a":1,"m":1,"s":0,"l":30,"p":{"z":120,"x":1.5}}]""",
        ];
        foreach (string report in reports)
        {
            ada.SendFrame(report);
            Assert.Equal(relayed, (await bob.Expect(RoomEvents.UpdatePosition)).Data?.GetRawText());
        }
    }

    [Fact]
    public async Task Reports_that_a_whole_room_sends_at_once_reach_each_other_player_in_their_senders_order()
    {
        const int Reports = 200;
        var players = await GlobalRoom("Ada", "Bob", "Cy", "Dee", "Eve");
        await StartRace(players);

        await Task.WhenAll(players.Select(player => Task.Run(() =>
        {
            for (int number = 0; number < Reports; number++)
                player.Send(RoomEvents.UpdatePosition, new PlayerPos(new(1.5f, number), 30, 0, 1, 1, 40));
        })));
        foreach (var player in players)
        {
            var next = players.Where(other => other != player).ToDictionary(other => other.Id, _ => 0);
            for (int i = 0; i < next.Count * Reports; i++)
            {
                var report = await player.Expect<OpponentPos>(RoomEvents.UpdatePosition);
                Assert.Equal(next[report.Id]++, (int)report.p.z);
            }
        }
    }

    [Fact]
    public async Task A_race_is_ranked_with_penalties_and_counts_for_its_week()
    {
        var players = await GlobalRoom("Ada", "Bob", "Cy", "Dee");
        var (ada, bob, cy, dee) = (players[0], players[1], players[2], players[3]);
        await StartRace(players);

        ada.Send(RoomEvents.UpdatePosition, new PlayerPos(new(1.5f, 120), 30, 0, 1, 1, 40));
        var seen = await bob.Expect<OpponentPos>(RoomEvents.UpdatePosition);
        Assert.Equal((ada.Id, new Position(1.5f, 120)), (seen.Id, seen.p));
        Assert.DoesNotContain(RoomEvents.UpdatePosition, await Heard(ada));

        // The game's race time already holds its penalty.
        ada.Finish(65, penalty: 5, overtakes: 7);
        bob.Finish(62);
        bob.Finish(1);
        await CatchUp(ada, bob);
        cy.Finish(62);
        dee.Dispose();

        float tied = MathF.BitIncrement(62);
        var result = await cy.Expect<FinalResult>(RoomEvents.Result);
        Assert.Equal([62, tied, 65, Out, Out], result.result);
        Assert.Equal([65, 62, tied, Out, Out], result.userOrderRaceTime);

        // The winner's game shows the result and pays the pot itself.
        bob.SendStates(ResultComputed);
        await bob.CatchUp();
        bob.Dispose();
        await cy.Expect(RoomEvents.Disconnected);
        var winner = await CheckAccount(bob.Account);
        Assert.Equal((1, 1, "N"), (winner.total_race_played, winner.total_race_won, winner.unclaimed));

        var week = await Leaderboard(ada.Account);
        Assert.Equal(
            [("Bob", 500, 0), ("Cy", 400, 0), ("Ada", 307, ada.Account)],
            week.winners.Select(row => (row.displayname, row.points, row.qx_id)));

        // From noon on Sunday to midnight at UTC+5:30.
        Assert.Equal(6.5f * 3600, week.week_ending_duration);
        Server.Skip(TimeSpan.FromHours(6.5));
        var next = await CheckAccount(ada.Account);
        Assert.Equal((2, "Bob"), (next.week_id, next.pWeekWin!.winners[0].displayname));
        Assert.Equal("N", (await Leaderboard(ada.Account)).dataExist);
        Assert.Equal(3, (await Leaderboard(ada.Account, week: 1)).winners.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_winner_who_never_sees_the_result_can_claim_the_pot_once(bool leavesBeforeItIsSent)
    {
        var players = await GlobalRoom("Ada", "Bob");
        var (ada, bob) = (players[0], players[1]);
        await StartRace(players);
        ada.Finish(60);
        await ada.CatchUp();

        if (!leavesBeforeItIsSent) await BobFinishes();
        ada.Dispose();
        await bob.Expect(RoomEvents.Disconnected);
        if (leavesBeforeItIsSent) await BobFinishes();
        await bob.CatchUp();

        Assert.Equal(10000, (await CheckAccount(ada.Account)).unclaimed_cash);
        var claim = new ClaimUnclaimedCashPost { qx_id = ada.Account };
        Assert.True((await Api.Post<ClaimUnclaimedCashResponse>(Endpoints.ClaimCash, claim)).Succeeded);
        Assert.False((await Api.Post<ClaimUnclaimedCashResponse>(Endpoints.ClaimCash, claim)).Succeeded);

        async Task BobFinishes()
        {
            bob.Finish(70);
            Assert.Equal(60, (await bob.Expect<FinalResult>(RoomEvents.Result)).result[0]);
        }
    }

    [Theory]
    [InlineData(RoomRules.ShortestRaceSeconds * 0.99f, false)]
    [InlineData(RoomRules.ShortestRaceSeconds, true)]
    public async Task A_time_that_no_car_could_drive_is_refused(float time, bool isDrivable)
    {
        var players = await GlobalRoom("Ada", "Bob");
        var (ada, bob) = (players[0], players[1]);
        await StartRace(players);
        ada.Finish(time);
        if (isDrivable)
        {
            Assert.Equal(time, (await bob.Expect<PlayerFinished>(RoomEvents.RaceCompleted)).TimeWithPenalty);
            return;
        }
        await ada.ExpectToBeDropped();
        List<string> heard = [];
        while (heard is not [.., RoomEvents.Disconnected]) heard.Add((await bob.Next())!.Value.Name);
        Assert.DoesNotContain(RoomEvents.RaceCompleted, heard);
    }

    [Fact]
    public async Task Nobody_waits_for_ever_for_a_player_who_does_not_load_or_does_not_finish()
    {
        var players = await GlobalRoom("Ada", "Slow", "Hung");
        var (ada, slow, hung) = (players[0], players[1], players[2]);
        ada.LineUp();
        slow.LineUp();
        await CatchUp(ada, slow);
        Server.Skip(Room.TimeToLoad);
        await hung.ExpectToBeDropped();
        await ada.Expect(RoomEvents.CanStartTheRace);

        ada.Finish(60);
        await ada.CatchUp();
        Server.Skip(Room.TimeAfterWinner / 2);
        await CatchUp(slow, ada);
        Server.Skip(Room.TimeAfterWinner / 2);
        await slow.ExpectToBeDropped();
        var result = await ada.Expect<FinalResult>(RoomEvents.Result);
        Assert.Equal([60, Out, Out, Out, Out], result.result);
    }

    [Fact]
    public async Task The_leaderboard_has_ten_places_and_then_the_player_who_asks()
    {
        int last = await Api.SignIn("P1");
        using (var database = Database.Open(Server.Folder, TextWriter.Null))
            for (int place = 1; place <= 14; place++)
            {
                last = await Api.SignIn($"P{place}");
                database.Execute($"INSERT INTO points VALUES (1, {last}, {1000 - place})");
            }

        var rows = (await Leaderboard(last)).winners;
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 14], rows.Select(row => row.position));
        Assert.Equal("P14", rows.Single(row => row.current_player == "Y").displayname);
    }
}
