/*
 * Starts a race directly from a script, without the menus, and controls what happens in it. Race
 * writes the choices into the shared State, asks for the scene and waits until it is loaded. The
 * traffic and autodrive commands then act on the running race, autodrive by hooking a driver into
 * Ticking.
 */
using System.Diagnostics;
using Velkor.Game;
using static Velkor.Game.Shared;

namespace Velkor.Pilot;

sealed partial class Pilot
{
    /// <summary>
    /// Null while autodrive is off. The instance is kept because its handler must be taken off
    /// Ticking again.
    /// </summary>
    AutoDriver? driver;

    /// <summary>Two-way if the challenge says so, or after <c>set GameManager.lastSelectedWay[MODE] 1</c>.</summary>
    [Command("race")]
    void Race(int mode, int location, int car, int level = -1)
    {
        if (!hasStarted)
            Start();
        // Checked before State is touched, so a bad argument leaves the earlier choices alone.
        if (mode is < 0 or >= GameModeIndex.Count || location is < 0 or >= LocationIndex.Count || car < 0 || car >= CarIndex.Count)
            throw new ScriptFailure("there is no such mode, location or car");

        (State.userLastSelectedGameMode, State.userLastSelectedLocation, State.userLastSelectedCar) = (mode, location, car);
        // Modes above FreeRide start as one-way; the others follow the way last selected for them.
        State.oneWay = mode > GameModeIndex.FreeRide || State.lastSelectedWay[mode] == TrafficWay.OneWay;
        if (level >= 0)
            ChooseLevel(mode, level);
        // Comes after the lines above so that they can't overwrite what it sets.
        if (mode == GameModeIndex.Challenge)
            State.SetChallengeModeParameters();

        // Counted before the request: IsLoading alone could still be false just after it, and the
        // wait would end in the old scene.
        int loads = Scenes.LoadCount;
        long began = Stopwatch.GetTimestamp();
        LoadSceneController.GoToRace(location);
        RunUntil(() => Scenes.LoadCount > loads && !LoadSceneController.IsLoading, 10, "the race");
        TimeFirstPicture(began);
    }

    /// <summary>Lasts for the race that is running.</summary>
    [Command("traffic")]
    void Traffic(bool on)
    {
        if (on)
            throw new ScriptFailure("only the next race brings the traffic back");
        // Waits for at least one vehicle, as the loop below would do nothing on an empty list.
        RunUntil(() => TrafficManager.instance is { Vehicles.Count: > 0 }, 5, "the traffic");
        foreach (var vehicle in TrafficManager.Required.Vehicles)
            vehicle.dynamicVehicle.Active = false;
    }

    [Command("autodrive")]
    void AutoDrive(bool on)
    {
        // The old driver goes first, so turning autodrive on twice doesn't leave two drivers
        // steering.
        if (driver is not null)
        {
            Ticking -= driver.Drive;
            driver.LetGo();
        }
        driver = on ? new AutoDriver() : null;
        if (driver is not null)
            Ticking += driver.Drive;
    }

    /// <summary>
    /// For modes other than these three the level is ignored without an error.
    /// </summary>
    static void ChooseLevel(int mode, int level)
    {
        if (mode == GameModeIndex.Challenge)
            State.challengeId = level;
        else if (mode == GameModeIndex.Chase)
            State.chaseModeLevelNumber = level;
        else if (mode == GameModeIndex.CareerRace)
            State.careerRaceModeLevelNumber = level;
    }
}
