/*
 * Checks what a race pays: points for overtakes and for driving on the opposite side, cash at the
 * end, records, and the score of a resumed run. The point tests drive a real race and compare
 * State.userScore before and after, with PointsFor measuring a single overtake. The cash and
 * record tests skip the race, fill State by hand and call RaceRewards directly.
 */
using Velkor.Game;

namespace Velkor.Tests;

public class ScoringTests : CarTest
{
    [Fact]
    public void Close_overtakes_chain_into_a_combo_up_to_the_cap_and_a_pause_ends_it()
    {
        Race(GameModeIndex.Endless);
        // At rolling speed even a close overtake earns nothing, and at 105 km/h one that is 3.5 m
        // to the side is too wide.
        Assert.Equal(0, PointsFor(after: 0.5f));
        SpeedUpTo(105);
        Assert.Equal(0, PointsFor(after: 0.5f, sideways: 3.5f));

        int[] chain = [.. Enumerable.Range(0, 12).Select(_ => PointsFor(after: 0.5f))];
        Assert.Equal([100, 200, 300, 400, 500, 600, 700, 800, 900, 1000, 1000, 1000], chain);
        // A gap of 3.1 s breaks the chain, so the next overtake is worth 100 again. The one after
        // it is the second of a new chain, worth 200, and coming almost at once it earns 2500 on
        // top.
        Assert.Equal(100, PointsFor(after: 3.1f));
        Assert.Equal(2500 + 200, PointsFor(after: 0.05f));
    }

    [Theory]
    [InlineData(true, 20)]
    [InlineData(false, 120)]
    public void The_opposite_side_earns_extra_only_against_traffic(bool oneWay, int pointsPerSecond)
    {
        Race(GameModeIndex.Endless, oneWay: oneWay);
        MoveAcrossTo(-2);
        SpeedUpTo(150);
        int before = State.userScore;
        Run(2);
        // In two seconds 40 points are due on a one-way road and 240 against traffic, from the
        // same place and speed.
        Assert.InRange(State.userScore - before, 2 * pointsPerSecond - 1, 2 * pointsPerSecond + 1);
    }

    [Theory]
    [InlineData(GameModeIndex.Endless, LocationIndex.Green, true, 105 + 165 + 0 + 75)]
    [InlineData(GameModeIndex.Endless, LocationIndex.City, false, 115 + 181 + 49 + 82)]
    [InlineData(GameModeIndex.Endless, LocationIndex.Snow, false, 157 + 247 + 67 + 112)]
    [InlineData(GameModeIndex.Challenge, LocationIndex.Snow, false, 105 + 165 + 45 + 75)]
    public void Cash_is_rounded_up_by_source_and_the_location_adds_its_share(int mode, int location, bool oneWay, int cash)
    {
        (State.userLastSelectedGameMode, State.userLastSelectedLocation, State.oneWay) = (mode, location, oneWay);
        (State.userTravelledDistance, State.totalHighSpeedDuration, State.oppositeDirection) = (1.041f, 10.5f, 2.1f);
        State.totalOvertakes = 3;
        // The first term fits 100 per km: 104.1, rounded up to 105. The location's share goes in
        // before the rounding: 104.1 * 1.1 = 114.51 gives 115 in the city, and * 1.5 = 156.15
        // gives 157 on snow. A challenge gets no share, and a one-way road pays nothing for the
        // opposite side.
        RaceRewards.CalculateEarnedCash();
        Assert.Equal(cash, State.totalCashEarnedInThisRace);
    }

    [Theory]
    [InlineData(0, 500, false)]
    [InlineData(500, 500, false)]
    [InlineData(499, 500, true)]
    public void Only_beating_an_earlier_score_is_a_record(int before, int score, bool isRecord)
    {
        Saved.SetLocationTwoWayHighestScore(LocationIndex.Green, before);
        (State.userLastSelectedGameMode, State.oneWay, State.userScore) = (GameModeIndex.Endless, false, score);
        RaceRewards.CheckForHighScore();
        Assert.Equal((isRecord, before == 0), (State.isHighScore, State.isFirstRace));
        // The relaunch makes State read the saved values again, so this also proves that they were
        // stored. A first score is kept as the best but does not raise the count of records.
        Relaunch();
        Assert.Equal((score, isRecord ? 1 : 0), (State.newHighScoreTwoWayForEndless[LocationIndex.Green], State.highScoreCount));
    }

    [Theory]
    [InlineData(GameModeIndex.Endless, true, true)]
    [InlineData(GameModeIndex.Endless, false, false)]
    [InlineData(GameModeIndex.TimeTrial, true, false)]
    public void A_stored_run_feeds_only_the_race_that_resumes_it(int mode, bool accepted, bool resumes)
    {
        Saved.StoreUnfinishedRace(new() { gameMode = GameModeIndex.Endless, userScore = 7000, userTravelledDistance = 2.5f });
        (State.userHadPreviousDiscontinuedGame, State.gameStartInitialZPos) = (true, accepted ? 2500 : 0);
        Load(mode);
        Tick();
        Assert.Equal(resumes ? 7000 : 0, State.userScore);
        Assert.Equal(resumes ? 2.5f : 0, State.userTravelledDistance, tolerance: 0.01f);
    }

    // To the hundred, which leaves out what speed alone earns in the tick.
    static int PointsFor(float after, float sideways = 3)
    {
        Run(after);
        int before = State.userScore;
        Overtake(sideways);
        Tick();
        // Whole-number division drops the rest: a gain of 203 becomes 200.
        return (State.userScore - before) / 100 * 100;
    }
}
