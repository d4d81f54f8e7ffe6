/*
 * Reads the player's controls once a tick and turns them into accel and steerRawInput. GetInputs
 * picks the computer or phone reader, publishes the results in State and then runs UpdateSpeed,
 * which acts on the sign of accel. Except for the phone's steering wheel, the schemes set
 * expectedSteerRawInput and SmoothSteering moves steerRawInput towards it over several ticks. Horn
 * and booster keys reach their flags in State through HoldLikeAButton.
 */
namespace Velkor.Game;

// From keys, on-screen controls and tilt to one throttle and one steering value.
public sealed partial class CarController
{
    const float ThrottleHoldSeconds = 3;
    const float deviceAccelerometerMultipler = 6;
    const float ButtonSteerRate = 10;
    const float steerSmoothTime = 0.1f;

    float accel; // 1 accelerates, -1 brakes, 0 coasts
    float steerRawInput; // from -1 (left) to 1, smoothed
    float expectedSteerRawInput, steerVelocity;
    float accelCurrent; // the smoothed tilt
    bool hornKeyHeld, boosterKeyHeld;

    /// <summary>
    /// For the first 3 seconds after gameStarted a computer's pedals are ignored, while on a phone
    /// the brake still works.
    /// </summary>
    bool ThrottleIsFree => Time.Now - gameStarted > ThrottleHoldSeconds;

    void GetInputs()
    {
        if (State.OnComputer) ReadComputerControls();
        else ReadPhoneControls();

        State.cameraTilt = steerRawInput;
        State.accel = accel;
        // Comes after cameraTilt is published, so the camera still gets the player's steering
        // while a contact holds the car straight. Smoothing then starts again from 0.
        if (State.carCollision) steerRawInput = 0;
        UpdateSpeed();
    }

    // Keys and on-screen controls work side by side, whatever the scheme.
    void ReadComputerControls()
    {
        bool brakeHeld = State.brakeButtonPressed || IsDrivenBy(Key.Down) || IsDrivenBy(Key.S);
        bool acceleratorHeld = State.accelerationButtonPressed || IsDrivenBy(Key.Up) || IsDrivenBy(Key.W);
        if (ThrottleIsFree) accel = Pedals(brakeHeld, acceleratorHeld);
        if (IsElectric) HoldLikeAButton(Key.LeftShift, ref boosterKeyHeld, ref State.metalXboosterHolding);

        bool keysSteer = !ThisRace.IsEditingControls && Input.Horizontal != 0;
        // Keys override the on-screen scheme. With both buttons down right wins here, while on a
        // phone they cancel out to 0.
        expectedSteerRawInput = keysSteer ? Input.Horizontal : State.mobilePlayUserControl switch
        {
            ControlScheme.SteeringWheel => State.steeringAngle,
            ControlScheme.Buttons => State.rightButtonPressed ? 1 : State.leftButtonPressed ? -1 : 0,
            _ => 0,
        };
        SmoothSteering();
    }

    void ReadPhoneControls()
    {
        if (ThrottleIsFree || State.brakeButtonPressed) accel = Pedals(State.brakeButtonPressed, State.accelerationButtonPressed);

        switch (State.mobilePlayUserControl)
        {
            case ControlScheme.Tilt:
                // The fly-by looks at the car from the side, where tilting would only confuse.
                if (State.gameStarted || State.cameraType != RaceCameraType.ThirdPerson)
                    expectedSteerRawInput = Math.Clamp(DeviceAccelerometerX() * deviceAccelerometerMultipler, -1, 1);
                SmoothSteering();
                break;
            case ControlScheme.Buttons:
                float target = (State.rightButtonPressed ? 1 : 0) - (State.leftButtonPressed ? 1 : 0);
                // Softens the buttons' jump ahead of SmoothSteering: a tick of 0.02 s covers 0.2
                // of the gap, so a press goes 0, 0.2, 0.36.
                expectedSteerRawInput = Maths.Lerp(expectedSteerRawInput, target, ButtonSteerRate * Time.Delta);
                SmoothSteering();
                break;
            case ControlScheme.SteeringWheel:
                steerRawInput = State.steeringAngle;
                break;
        }
        steerRawInput = Math.Clamp(steerRawInput, -1, 1);
    }

    static bool IsDrivenBy(Key key) => !ThisRace.IsEditingControls && Input.IsHeld(key);

    /// <summary>
    /// The brake wins over the accelerator, and an autoAcceleration of 1 gives full throttle with
    /// neither held.
    /// </summary>
    static float Pedals(bool brakeHeld, bool acceleratorHeld) =>
        brakeHeld ? -1 : acceleratorHeld || State.autoAcceleration == 1 ? 1 : 0;

    void SmoothSteering() =>
        steerRawInput = Maths.SmoothDamp(steerRawInput, expectedSteerRawInput, ref steerVelocity, steerSmoothTime, Time.Delta);

    /// <summary>
    /// Each call halves the gap to the calibrated tilt and stores the result, so call it once a
    /// tick: a steady 0.1 gives 0.05, then 0.075. Times 6, a tilt of about 0.167 already steers
    /// fully.
    /// </summary>
    float DeviceAccelerometerX() => accelCurrent = (Input.Tilt - State.calibrationAccelerationX + accelCurrent) / 2;

    void CheckForHornPress()
    {
        HoldLikeAButton(Key.H, ref hornKeyHeld, ref State.hornButtonPressed);
        parts.Horn.Enabled = State.hornButtonPressed;
        if (State.hornButtonPressed && !IsMultiplayer) Traffic.GoFastOrGiveWay();
    }

    // Writes only on a change, so the on-screen button can share the flag, and a key let go during a pause is still noticed.
    static void HoldLikeAButton(Key key, ref bool wasHeld, ref bool buttonPressed)
    {
        // While the controls are being edited a held key reads as released, so the next call
        // clears its flag.
        bool held = IsDrivenBy(key);
        if (held != wasHeld) buttonPressed = wasHeld = held;
    }
}
