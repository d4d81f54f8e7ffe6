using Velkor.Game;

namespace Velkor.Tests;

public class LongSessionTests : GameTest
{
    [Fact]
    public void Fifty_races_leave_no_nodes_behind_and_nothing_holds_on_to_an_old_scene()
    {
        Prefs.SetInt("OBAC", 1);
        Launch();
        List<int> nodesInGarage = [];
        List<WeakReference> oldCars = [];
        for (int race = 0; race < 50; race++)
        {
            State.userLastSelectedGameMode = GameModeIndex.FreeRide;
            State.userLastSelectedCar = race % CarIndex.Count;
            LoadSceneController.GoToRace(State.userLastSelectedLocation = race / 10);
            Run(8);
            oldCars.Add(WeakCar());

            State.userLastSelectedCar = CarIndex.Dez;
            LoadSceneController.GoToGarage();
            Run(3);
            nodesInGarage.Add(Scene.Nodes().Count());
        }

        Assert.True(nodesInGarage[^1] <= nodesInGarage[1], string.Join(' ', nodesInGarage));
        GC.Collect();
        Assert.DoesNotContain(oldCars[..^2], car => car.IsAlive);

        static WeakReference WeakCar() => new(CarController.Required.Node);
    }

    // Memory that drawing had freed stayed with the C library, and the program grew by some 10 MB a race without end. The
    // races are played as tools/bench/memory plays them, and memory is read in the garage after each.
    [LongRunFact]
    public async Task A_hundred_drawn_races_level_off_in_memory()
    {
        const int Races = 100, MostGrowthMegabytes = 20;
        int[] modes = [GameModeIndex.FreeRide, GameModeIndex.Endless, GameModeIndex.TimeTrial];
        var script = new System.Text.StringBuilder("pref OBAC int 1\npref OBS int 1\nstart\nwait 4\n");
        for (int race = 0; race < Races; race++)
        {
            var (mode, location, car) = (modes[race / 5 % modes.Length], race % LocationIndex.Count, race * 7 % CarIndex.Count);
            script.Append($"race {mode} {location} {car}\nautodrive on\nwait 8\nbench 1\n")
                .Append("autodrive off\ngarage\nwait 2\nbench 1\nmemory\n");
        }
        using var run = ProgramRun.Pilot(script.ToString(), "--window", "1280x720", "--seed", "5", "--server", "none");
        string printed = await run.Succeeded(longest: TimeSpan.FromMinutes(40));
        int[] megabytes = [.. printed.Split('\n').Where(line => line.StartsWith("rss_mb="))
            .Select(line => int.Parse(line.Split(' ')[0]["rss_mb=".Length..]))];

        // A single reading swings by up to 35 MB with what the driver happens to hold at that moment, so ten are taken
        // together: the last ten races against the ten from the tenth on.
        Assert.Equal(Races, megabytes.Length);
        double tenth = megabytes[9..19].Average(), end = megabytes[^10..].Average();
        Assert.True(end <= tenth + MostGrowthMegabytes, string.Join(' ', megabytes));
    }
}
