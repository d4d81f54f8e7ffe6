/*
 * Lets an AutoDriver steer a launched free ride for ten simulated minutes at every location,
 * one-way and two-way. While it drives, the road is sampled for holes; at the end the scene's node
 * count is held against the count taken at half time.
 */
using Velkor.Game;
using Velkor.Pilot;

namespace Velkor.Tests;

public sealed class EnduranceTests : GameTest
{
    const int Minute = 60 * Time.TicksPerSecond;

    public static IEnumerable<object[]> Roads =>
        from location in Enumerable.Range(0, LocationIndex.Count)
        from oneWay in (bool[])[true, false]
        select new object[] { location, oneWay };

    [Theory, MemberData(nameof(Roads))]
    public void Ten_minutes_of_driving_leave_no_gap_in_the_road_and_pile_nothing_up(int location, bool oneWay)
    {
        Launch();
        (State.userLastSelectedGameMode, State.userLastSelectedCar) = (GameModeIndex.FreeRide, CarIndex.Shadow);
        (State.userLastSelectedLocation, State.oneWay) = (location, oneWay);
        LoadSceneController.GoToRace(location);
        RunUntil(() => State.gameStarted);

        var (driver, road) = (new AutoDriver(), Scene.Find("/RoadSetHolder"));
        int nodesAtHalfTime = 0;
        for (int tick = 0; tick < 10 * Minute; tick++)
        {
            driver.Drive();
            Tick();
            // The second point lies 230 ahead, so a hole shows up before the car reaches it.
            if (tick % 10 == 0)
                Assert.True(IsPaved(road, State.CameraZ) && IsPaved(road, State.CameraZ + 230), $"A gap after {tick} ticks.");
            if (tick == 5 * Minute)
                nodesAtHalfTime = Scene.Nodes().Count();
        }
        Assert.True(State.userTravelledDistance > 10);
        Assert.InRange(Scene.Nodes().Count(), 0, nodesAtHalfTime);
    }

    /// <summary>
    /// A set is centred on its position and covers half its length either way; the extra 0.01
    /// absorbs rounding at a seam.
    /// </summary>
    static bool IsPaved(Node road, float z) =>
        road.Children.Any(set => set.Active && MathF.Abs(set.Position.Z - z) <= RoadManager.roadObjectLength / 2 + 0.01f);
}
