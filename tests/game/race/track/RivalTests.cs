using Velkor.Game;

namespace Velkor.Tests;

public sealed class RivalTests : TrackTest
{
    static IReadOnlyList<TrafficVehicle> Vehicles => TrafficManager.Required.Vehicles;

    [Fact]
    public void The_field_grows_with_the_career_and_every_tenth_race_has_bosses()
    {
        var rosters = Enumerable.Range(0, 50).Select(level => CareerLadder.RivalsOf(level))
            .Select(rivals => (Opponents: rivals.Count, Bosses: rivals[0].IsBoss)).ToList();

        // One digit per level, from level 0. A boss level breaks the run: level 9 has 1 rival
        // between neighbours with 2, levels 45 to 48 have 2, and level 49 has 5.
        Assert.Equal(
            "11111222212222233332333334444344444555545555522225", string.Concat(rosters.Select(roster => roster.Opponents)));
        Assert.Equal([9, 19, 29, 39, 45, 46, 47, 48, 49], Enumerable.Range(0, 50).Where(level => rosters[level].Bosses));
    }

    [Theory]
    [InlineData(6, 2)]
    [InlineData(0.5f, 0)]
    public void Whoever_crosses_first_wins_however_late_the_pass(float opponentToGo, int winner)
    {
        (State.userLastSelectedGameMode, State.careerRaceModeLevelNumber) = (GameModeIndex.CareerRace, 5);
        Open(new TrafficManager());
        StartRace();
        const float Finish = 3000, Nose = 2.125f;
        Car.MoveTo(0, Finish - 200);
        Vehicles[0].PlaceAt(Finish - 100);
        Vehicles[1].PlaceAt(Finish - 1000);
        // In the ranking 0 and 1 are vehicles and 2 is the player. Waiting for this order makes
        // the player second, so that winning takes a late pass.
        RunUntil(() => State.careerRacePlayersRankIndex is [0, 2, 1]);

        Vehicles[0].PlaceAt(Finish - Nose - opponentToGo);
        // The player's front is 2 ahead of its centre, so 12 remain, covered in 0.12 s at 100. A
        // rival with 6 to go would need 50 a second to tie; one with 0.5 to go needs little more
        // than 4.
        Car.MoveTo(0, Finish - 2 - 12);
        Car.Speed = 100;
        Run(0.3f);

        Assert.True(State.careerRaceModeGameOver);
        Assert.Equal([winner, 2 - winner, 1], State.careerRacePlayersRankIndex);
        Assert.Equal([true, true, true], State.playersCompletedTheRace);
        Assert.Equal(State.playersCompletedTheRaceTime.Order(), State.playersCompletedTheRaceTime);
    }

    [Fact]
    public void A_chase_moves_on_to_the_furthest_chase_car_until_all_are_caught()
    {
        (State.userLastSelectedGameMode, State.chaseModeLevelNumber) = (GameModeIndex.Chase, 4);
        Open(new TrafficManager());
        var chase = TrafficManager.Required.Chase!;
        Assert.Equal(Vehicles.Take(4).MaxBy(vehicle => vehicle.Z)!.number, chase.targetIndex);
        Assert.InRange(Vehicles[chase.targetIndex].maxAcceleration, 34, 53);

        Car.Speed = 90;
        RunUntil(() => State.numberOfSuccessfulChases == 1);
        Assert.Equal(Vehicles.Where(vehicle => vehicle.IsChaseCar).MaxBy(vehicle => vehicle.Z)!.number, chase.targetIndex);
        Tick();
        Assert.True(Scene.Find("/TargetDistance").Active);

        // The car holds 90 for two more minutes, so the count has to reach 3 and also stay there.
        Run(120);
        Assert.Equal(3, State.numberOfSuccessfulChases);
    }
}
