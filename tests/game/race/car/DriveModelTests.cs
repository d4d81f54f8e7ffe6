/*
 * Checks how keys, pedals, tilt and the touch wheel turn into speed, gear and steering, and what
 * location and side of the road do to the car. Most tests load a race, feed input through Hold or
 * ButtonManager, run for a set time and read State. Speeds are compared in two forms:
 * State.userCarSpeed in whole km/h and State.userCarAcceleration in m/s. Without throttle the car
 * rolls at 30 km/h, which is the starting point of many of the numbers.
 */
using Velkor.Game;

namespace Velkor.Tests;

public class DriveModelTests : CarTest
{
    // By hand: in a gear the speed closes on that gear's top as 1 - exp(-t / its timing), and the gears split the range
    // evenly. The electric car closes on 65 m/s with a timing of 5.667 s.
    [Theory]
    [InlineData(CarIndex.Dez, new[] { 50.4f, 87.1f, 113.7f, 169.6f }, new[] { 2, 3, 4, 6 })]
    [InlineData(CarIndex.Zarozuvadi, new[] { 73.7f, 193.3f, 265.1f, 409.5f }, new[] { 2, 3, 4, 7 })]
    [InlineData(CarIndex.VavuvO, new[] { 90.7f, 184.3f, 219.5f, 233.8f }, new[] { 3, 5, 6, 6 })]
    public void Full_throttle_gives_the_speeds_and_gears_worked_out_by_hand(int car, float[] kmh, int[] gears)
    {
        Race(GameModeIndex.FreeRide, car);
        Hold(Key.Up);
        // The times add up, so the checks fall at 2, 8, 15 and 40 s. For the electric car at 2 s,
        // starting from 30 km/h or 8.33 m/s: 65 - 56.67 * exp(-2 / 5.667) = 25.2 m/s, or 90.7
        // km/h.
        foreach (var (i, seconds) in ((float[])[2, 6, 7, 25]).Index())
        {
            Run(seconds);
            Assert.Equal(kmh[i], State.userCarAcceleration * 3.6f, tolerance: 0.7f);
            Assert.Equal(gears[i], State.currentCarGear);
        }
    }

    [Fact]
    public void The_throttle_waits_three_seconds_and_the_brakes_stop_at_thirty()
    {
        Hold(Key.Up);
        // Load and not Race, because Race returns only after the three seconds that are under
        // test.
        Load(GameModeIndex.FreeRide);
        Run(2.9f);
        Assert.Equal(30, State.userCarSpeed);

        SpeedUpTo(120);
        float before = State.userCarAcceleration;
        Release(Key.Up);
        Hold(Key.Down);
        Run(1);
        // The brakes take 13.9 m/s in a second, about 50 km/h. From 33.3 m/s two seconds would
        // leave 5.5, below the 8.33 of 30 km/h, so the further two seconds show the floor.
        Assert.Equal(42.111f * 0.33f, before - State.userCarAcceleration, tolerance: 0.05f);
        Run(2);
        Assert.Equal((30, 1), (State.userCarSpeed, State.currentCarGear));
    }

    [Theory]
    [InlineData(ControlScheme.Tilt)]
    [InlineData(ControlScheme.Buttons)]
    [InlineData(ControlScheme.SteeringWheel)]
    public void Keys_and_pedals_drive_in_every_scheme_but_keys_not_in_the_editor(int scheme)
    {
        State.mobilePlayUserControl = scheme;
        Race(GameModeIndex.FreeRide);
        ButtonManager.AccelerationButtonPressed();
        Hold(Key.A);
        Run(0.6f);
        Assert.True(State.userCarXPosition < -1.5f && State.userCarSpeed > 35);

        // The key is still held from above, so steering can only fall to 0 because this flag shuts
        // the keys out.
        State.fromCustomisationInGameplay = true;
        Run(0.6f);
        Assert.Equal(0, State.steerRawInput, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(GameManager.Platform.Android, ControlScheme.Tilt, 0.6f)]
    [InlineData(GameManager.Platform.Android, ControlScheme.Buttons, 0)]
    [InlineData(GameManager.Platform.Computer, ControlScheme.Buttons, 1)]
    public void A_tilt_counts_from_its_calibration_and_both_arrows_cancel_only_on_a_phone(
        GameManager.Platform platform, int scheme, float steering)
    {
        (State.platform, State.mobilePlayUserControl, State.calibrationAccelerationX) = (platform, scheme, 0.2f);
        // A tilt equal to the calibration is neutral, so the car is not steered during the
        // countdown. The later 0.3 is 0.1 beyond it and gives 0.6 in the tilt scheme.
        Input.Queue(new(InputKind.Tilt, Amount: 0.2f));
        Race(GameModeIndex.FreeRide);
        Input.Queue(new(InputKind.Tilt, Amount: 0.3f));
        ButtonManager.LeftButtonPressed();
        ButtonManager.RightButtonPressed();
        Run(0.6f);
        Assert.Equal(steering, State.steerRawInput, tolerance: 0.01f);
    }

    [Fact]
    public void A_wheel_that_is_held_still_goes_on_turning_and_centres_when_let_go()
    {
        var wheel = Scene.Add(new Node("Wheel")).Add<SteeringDisplayTouch>();
        wheel.OnPointerDown(new(new(500, 200), default, default));
        wheel.OnDrag(new(new(590, 200), default, default));
        // No further drag event arrives in this second, so the 0.5 must come from the finger's
        // last place, 90 to the right of where it went down.
        Run(1);
        Assert.Equal(0.5f, State.steeringAngle, tolerance: 0.01f);

        wheel.OnPointerUp(default);
        Run(0.1f);
        Assert.Equal(0.25f, State.steeringAngle, tolerance: 0.01f);
    }

    [Fact]
    public void The_booster_fires_only_from_full_keeps_what_is_left_and_recharges_only_from_empty()
    {
        Race(GameModeIndex.FreeRide, CarIndex.VavuvO);
        Hold(Key.Up);
        Hold(Key.LeftShift);
        // Shift is held while the booster is still filling. A speed below 65 m/s, the car's top
        // without it, shows that it has not fired.
        Run(12);
        Assert.True(State.userCarAcceleration < 65);

        RunUntil(() => !State.boosterCanChargeNow, atMostSeconds: 2);
        Run(1);
        Release(Key.LeftShift);
        Run(2);
        // One second of boost has left 3, so full is 4 at one a second, and the two seconds
        // without the key have added nothing.
        Assert.Equal(3, State.metalXboosterFilledValue, tolerance: 0.05f);

        Hold(Key.LeftShift);
        Run(2.5f);
        Assert.Equal(75, State.userCarAcceleration);
        // Shift is held for 7 s in all. The first 3 use up what was left, and the other 4 recharge
        // it to 1, a quarter a second.
        Run(4.5f);
        Assert.Equal(1, State.metalXboosterFilledValue, tolerance: 0.05f);
    }

    [Theory]
    [InlineData(LocationIndex.Green, false)]
    [InlineData(LocationIndex.Snow, true)]
    public void Only_on_snow_does_power_alone_push_the_car_to_the_right(int location, bool drifts)
    {
        Race(GameModeIndex.FreeRide, location: location);
        SpeedUpTo(70);
        Assert.Equal(drifts, State.userCarXPosition > 0.5f);
    }

    [Fact]
    public void A_car_left_to_roll_for_three_hundred_metres_pauses_the_race()
    {
        Race(GameModeIndex.FreeRide);
        // No key is held. 300 m at 30 km/h take 36 s, which fits into the 40; State keeps the
        // distance in kilometres.
        RunUntil(() => State.isGamePaused, atMostSeconds: 40);
        Assert.Equal(0.3f, State.userTravelledDistance, tolerance: 0.005f);
    }

    [Theory]
    [InlineData(LocationIndex.MountainNight, false, 60, true)]
    [InlineData(LocationIndex.MountainNight, true, 10, true)]
    [InlineData(LocationIndex.Green, false, 60, false)]
    public void The_head_light_reaches_less_far_on_a_low_end_machine_and_only_night_hangs_lamplight_over_the_car(
        int location, bool lowEnd, float range, bool lamplit)
    {
        State.lowEndDevice = lowEnd;
        Load(GameModeIndex.Endless, location: location);
        Run(0.5f);
        Assert.Equal(range, Car.Node.Find("Body/Light/FrontLight/Lamp").Get<Light>().Range);
        Assert.Equal(lamplit, Car.Node.TryFind("Body/Lamplight") is not null);
    }

    [Fact]
    public void On_the_opposite_side_the_pattern_scrolls_and_back_on_its_own_side_it_rests_where_the_car_keeps_it()
    {
        Race(GameModeIndex.Endless, car: CarIndex.Taurus, oneWay: false);
        var paint = Car.Node.Find("Body/CarBody").Get<MeshRenderer>().OwnMaterial;
        SpeedUpTo(110);
        MoveAcrossTo(-1.75f);
        Run(1);
        Assert.NotNull(paint.Detail);
        Assert.InRange(paint.DetailOffset.Y, 1.8f, 2.2f);

        MoveAcrossTo(1.75f);
        Run(0.1f);
        Assert.Null(paint.Detail);
        // Compared without a tolerance: the offset is put back to a fixed value and does not stay
        // where the scrolling left it.
        Assert.Equal(2.11f, paint.DetailOffset.Y);
    }
}
