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
}
