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

    // Memory that drawing had freed stayed with the C library, and the program grew by some 10 MB a race without end.
    [LongRunFact]
    public async Task Fifty_drawn_races_level_off_in_memory()
    {
        const int Races = 50;
        int[] modes = [GameModeIndex.FreeRide, GameModeIndex.Endless, GameModeIndex.TimeTrial];
        var script = new System.Text.StringBuilder("pref OBAC int 1\npref OBS int 1\nstart\nwait 4\n");
        for (int race = 0; race < Races; race++)
        {
            var (mode, location, car) = (modes[race / 5 % modes.Length], race % LocationIndex.Count, race * 7 % CarIndex.Count);
            script.Append($"race {mode} {location} {car}\nautodrive on\nwait 8\nautodrive off\ngarage\nwait 2\nbench 1\n");
        }
        using var run = ProgramRun.Pilot(script.ToString(), "--window", "1280x720", "--seed", "5", "--server", "none");
        int[] megabytes = [.. (await run.Succeeded()).Split('\n').Where(line => line.StartsWith("fps="))
            .Select(line => int.Parse(line.Split("rss_mb=")[1].Split(' ')[0]))];

        // A single reading wanders by a tenth with the load on the machine, so ten races are taken together.
        Assert.Equal(Races, megabytes.Length);
        double middle = megabytes[(Races / 2 - 10)..(Races / 2)].Average(), end = megabytes[^10..].Average();
        Assert.True(end < middle * 1.1, string.Join(' ', megabytes));
    }
}
