/*
 * Checks where the race camera stands: settled behind, inside or above the car, during the opening
 * flight, while cameras are switched, and after the race. Each test opens the scene, gives the car
 * a speed where it matters, runs for a while and compares Eye with the car's place. The camera
 * type is saved before Open when a test needs one from the start.
 */
using Velkor.Game;

namespace Velkor.Tests;

public sealed class CameraTests : TrackTest
{
    [Theory]
    [InlineData(RaceCameraType.FirstPerson, CarIndex.Dez, 0.95f, 1.99f, 20, 65)]
    [InlineData(RaceCameraType.TopDown, CarIndex.Dez, 6, -8, 27, 48)]
    [InlineData(RaceCameraType.ThirdPerson, CarIndex.Dez, 1.7f, -4, 18, 60)]
    [InlineData(RaceCameraType.ThirdPerson, CarIndex.Devirev, 2.5f, -4.5f, 18, 60)]
    public void Each_camera_settles_in_its_place(int type, int car, float above, float ahead, float pitch, float fieldOfView)
    {
        Saved.SetCameraType(type);
        State.userLastSelectedCar = car;
        Open();
        Car.Speed = 40;
        StartRace();
        // The places are relative to the car, which goes on at 40 m/s, so the camera must have
        // caught up fully by now.
        Run(12);

        Assert.Equal(above, Eye.Position.Y - Car.Node.Position.Y, 0.02f);
        Assert.Equal(ahead, Eye.Position.Z - Car.Z, 0.03f);
        Assert.Equal(pitch, Eye.Euler.X, 0.05f);
        Assert.Equal(fieldOfView, Camera.Main!.FieldOfView, 0.05f);
    }

    [Fact]
    public void A_camera_chosen_in_the_pause_moves_into_place_during_the_countdown_back()
    {
        Open();
        StartRace();
        Run(6);
        (State.currentScene, Time.Scale) = (SceneName.AnyRace, 0);
        Scene.Find<CameraController>("Main Camera").FirstPersonCamera();
        Run(3.1f);

        Assert.Equal(1.99f, Eye.Position.Z - Car.Z, 0.03f);
        Time.Scale = 1;
        Run(3);
        Assert.Equal(0.95f, Eye.Position.Y - Car.Node.Position.Y, 0.02f);
    }

    [Fact]
    public void The_fly_by_of_a_resumed_run_circles_the_car_and_ends_behind_it()
    {
        State.gameStartInitialZPos = 5000;
        Open();
        for (int tick = 0; tick < 3 * Time.TicksPerSecond; tick++)
        {
            Assert.InRange(Vector3.Distance(Eye.Position, Car.Node.Position), 0, 6);
            Tick();
        }
        // The yaw may read 359.9 as well as 0.1, so the difference is taken around the circle.
        Assert.Equal(0, Maths.DeltaAngle(0, Eye.Euler.Y), 0.5f);
        Assert.Equal(18, Eye.Euler.X, 0.5f);
    }

    [Fact]
    public void C_steps_through_the_cameras_and_keeps_their_place_during_a_revive()
    {
        Open();
        Car.Speed = 50;
        StartRace();
        Run(10);
        State.reBirth = true;

        foreach (int next in (int[])[RaceCameraType.FirstPerson, RaceCameraType.TopDown, RaceCameraType.ThirdPerson])
        {
            float z = Eye.Position.Z;
            Press(Key.C);
            Assert.Equal(next, Saved.GetCameraType());
            // The eye may move only by one tick's travel at 50 m/s. A switch that jumped straight
            // to the new place would miss this by metres.
            Assert.Equal(z + 50 * Time.Step, Eye.Position.Z, 0.01f);
            Run(3.1f);
        }
    }

    [Theory]
    [InlineData(false, false, 30, false)]
    [InlineData(true, false, 30, true)]
    [InlineData(true, true, 0, false)]
    public void After_the_race_it_glides_tumbles_or_stands(bool crashed, bool won, float travel, bool tumbles)
    {
        Open();
        Car.Speed = 60;
        StartRace();
        Run(10);
        float z = Eye.Position.Z;
        (State.gameOver, State.postCollisionCameraCrash, State.chaseCompleted) = (true, crashed, won);
        Run(0.5f);

        // Half a second at 60 m/s makes 30 m, whether it glides or tumbles. A completed chase
        // holds the camera still even when the crash flag is set.
        Assert.Equal(travel, Eye.Position.Z - z, 0.01f);
        Assert.Equal(tumbles, Eye.Euler.X > 60);
    }

    [Fact]
    public void A_first_person_tumble_goes_all_the_way_over()
    {
        Saved.SetCameraType(RaceCameraType.FirstPerson);
        Open();
        StartRace();
        Run(4);
        State.gameOver = State.postCollisionCameraCrash = true;
        Run(0.5f);

        // The cosine of 200 degrees is about -0.94, so the view ends up facing backwards. A tumble
        // that stopped at straight down would give 0.
        Assert.Equal(MathF.Cos(200 * Maths.ToRadians), Eye.Forward.Z, 0.01f);
    }
}
