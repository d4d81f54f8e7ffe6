namespace Velkor.Server;

sealed partial class Room
{
    const int PointsPerPlace = 100;

    // Well under the time that marks a player who did not finish.
    const float SlowestTime = 9000;

    sealed record Finisher(Member Member, float Time, int Points);

    /// <summary>Those who have crossed the line, whether or not they are still here.</summary>
    readonly List<Finisher> finishers = [];

    public void Finish(Member sender, GameResult result)
    {
        if (phase != Phase.Racing || HasFinished(sender)) return;
        if (!RoomRules.IsDrivable(result.rt, state.Options.RaceMetres))
        {
            sender.Connection.Close();
            return;
        }

        // The game's race clock already holds the penalty. The games tell finishers apart by their times, so a tie goes to
        // whoever reported first.
        float time = Math.Min(result.rt, SlowestTime);
        while (finishers.Exists(earlier => earlier.Time == time)) time = MathF.BitIncrement(time);

        int points = IsPrivate ? 0 : result.p;
        finishers.Add(new Finisher(sender, time, points));
        sender.Ready = false;
        dropTime ??= hub.Now + TimeAfterWinner;
        SendToAll(RoomEvents.RaceCompleted, new PlayerFinished(sender.Id, sender.Player.un, time, result.m, points, result.pt));
        AdvanceRace();
    }

    bool HasFinished(Member member) => finishers.Exists(finisher => finisher.Member == member);

    void EndRace()
    {
        Finisher[] ranking = [.. finishers.OrderBy(finisher => finisher.Time)];
        finishers.Clear();
        lock (seating) phase = IsPrivate ? Phase.Lobby : Phase.Over;

        float[] byPlace = [.. Enumerable.Repeat(RoomRules.DidNotFinish, size)], bySlot = [.. byPlace];
        foreach (var (place, finisher) in ranking.Index()) byPlace[place] = bySlot[finisher.Member.Slot] = finisher.Time;
        SendToAll(RoomEvents.Result, new FinalResult(byPlace, bySlot));

        if (ranking is [var winner, ..]) Reward(winner.Member);
        if (IsPrivate) return;
        foreach (var (place, finisher) in ranking.Index())
            if (!finisher.Member.Account.IsGuest)
                state.Leaderboard.Award(finisher.Member.Account.Id, finisher.Points + (size - place) * PointsPerPlace);
    }

    // The winner's own game pays the pot, which counts every seat, as it shows the result.
    void Reward(Member winner)
    {
        state.Accounts.CountWin(winner.Account.Id);
        winner.PotOwed = bet * size;
        if (slots[winner.Slot] != winner) HoldPotFor(winner);
    }

    void HoldPotFor(Member absent)
    {
        if (absent.PotOwed > 0) state.Accounts.HoldCash(absent.Account.Id, absent.PotOwed);
        absent.PotOwed = 0;
    }
}
