using Velkor.Game;

namespace Velkor.Tests;

/// <summary>The base of tests that drive the real car in a real race scene, as a player who has seen all the tips.</summary>
public abstract class CarTest : GameTest
{
    protected CarTest()
    {
        Launch();
        State.onBoardingSkipButton_int = State.onBoardingAccelerateButton_int = State.onboardingTiltAction_int = 1;
        State.onBoardingInstructionCarGamePlaySpeed = State.onBoardingInstructionOverTakeCombo = 1;
        State.onBoardingBrakeButton_int = State.onBoardingInstructionSteerSwitch = State.onboardingCustomiseControl = 1;
    }

    protected static CarController Car => CarController.Required;

    protected static IReadOnlyList<TrafficVehicle> Vehicles => TrafficManager.Required.Vehicles;

    /// <summary>Returns when the scene has started.</summary>
    protected static void Load(int mode, int car = CarIndex.Dez, bool oneWay = true, int location = LocationIndex.Green)
    {
        (State.userLastSelectedGameMode, State.userLastSelectedCar, State.userLastSelectedLocation) = (mode, car, location);
        State.oneWay = oneWay;
        int loads = Scenes.LoadCount;
        LoadSceneController.GoToRace(location);
        RunUntil(() => Scenes.LoadCount > loads);
    }

    /// <summary>Returns when the countdown is over, on an empty road.</summary>
    protected static void Race(int mode, int car = CarIndex.Dez, bool oneWay = true, int location = LocationIndex.Green)
    {
        Load(mode, car, oneWay, location);
        Run(0.5f);
        Scene.Find<GamePause>("GamePauseUI").ChallengePopupOkButtonAction();
        RunUntil(() => Vehicles.Count > 0);
        foreach (var vehicle in Vehicles)
            vehicle.dynamicVehicle.Active = false;
        RunUntil(() => State.gameStarted && Time.Now - Car.gameStarted > 3);
    }

    protected static void Hold(Key key) => Input.Queue(new(InputKind.KeyDown, key));

    protected static void Release(Key key) => Input.Queue(new(InputKind.KeyUp, key));

    protected static void SpeedUpTo(int kmh)
    {
        Hold(Key.Up);
        RunUntil(() => State.userCarSpeed >= kmh, atMostSeconds: 90);
    }

    protected static void MoveAcrossTo(float x) => Car.Node.TeleportTo(Car.Node.Position.WithX(x));

    /// <summary>Stops the traffic's own driving, and stands a vehicle in the car's way that claims to go this fast.</summary>
    protected static void RunInto(float otherKmh, float metresAhead = 12)
    {
        TrafficManager.Required.Enabled = false;
        var vehicle = Vehicles.First(candidate => candidate.upwardDrive);
        vehicle.acceleration = otherKmh / 3.6f;
        vehicle.dynamicVehicle.TeleportTo(new(Car.Node.Position.X, 0, Car.Node.Position.Z + metresAhead));
        vehicle.dynamicVehicle.Active = true;
        RunUntil(() => State.carCollision, atMostSeconds: 2);
        Tick();
        vehicle.dynamicVehicle.Active = false;
    }

    protected static void Overtake(float sideways = 3) =>
        Car.CrossedUserCar(Car.Node.Position.X + sideways, Car.Node.Position.Z - 5);
}
