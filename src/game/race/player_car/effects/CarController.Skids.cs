/*
 * Decides when the rear tyres mark the road, smoke and squeal. EnableTyreMark runs three checks in
 * a fixed order: braking and sliding set their flags in State, then the check for wheelspin reads
 * those flags to tell whether the marks may end. WheelEffects reads the same flags to pick the
 * sound when a mark starts, so a flag must be set before its mark.
 */
namespace Velkor.Game;

// When the rear tyres lose their grip: under braking, in a hard turn and off the line.
public sealed partial class CarController
{
    const float HardSteering = 0.75f;
    const float SlipsFromKMH = 50, SlipsToKMH = 70;

    bool tyreMarkCreated; // by the slip of this spell in first gear

    void EnableTyreMark()
    {
        SkidsWhileBraking();
        LeftRightSliding();
        SlipsWhilePickUp();
        // Braking and sliding are already ruled out against the fence, so this is what drops
        // isSlips there.
        if (dashingInTheFence) ClearSkidStates();
    }

    void SkidsWhileBraking()
    {
        State.isBraking = currentGear > 0 && !dashingInTheFence && accel < 0 && acceleration > minSpeed;
        if (!State.isBraking) return;
        MarkBothTyres(volume: State.brakeSoundFactor);
        SmokeBothTyres(opacity: State.brakeSoundFactor);
    }

    // It is the outer tyre that slides.
    void LeftRightSliding()
    {
        // Needing accel of 0 or more keeps sliding and braking from both being true in one tick.
        bool canSlide = currentGear > 1 && !dashingInTheFence && accel >= 0;
        // Steering right loads the left side, so it is the left tyre that slides.
        State.isLeftSliding = canSlide && steerRawInput > HardSteering;
        State.isRightSliding = canSlide && steerRawInput < -HardSteering;
        if (!State.isLeftSliding && !State.isRightSliding) return;

        var tyre = State.isLeftSliding ? parts.RearLeftTyre : parts.RearRightTyre;
        tyre.EnableTyreMark();
        tyre.Smoke(MathF.Max(0.5f, State.brakeSoundFactor));
        Sounds.carLeftRightSkidSource.Volume = State.brakeSoundFactor;
    }

    void SlipsWhilePickUp()
    {
        // Gear 0 is the first gear. The tyres slip only between 50 and 70 km/h, both ends
        // excluded.
        State.isSlips = currentGear == 0 && accel > 0 && acceleration * Units.KmhPerMetreASecond is > SlipsFromKMH and < SlipsToKMH;
        bool grips = !State.isBraking && !State.isLeftSliding && !State.isRightSliding && accel >= 0;
        // At or below minSpeed the marks end even with the brake held, since isBraking is false
        // there.
        if (!State.isSlips && (grips || acceleration <= minSpeed))
        {
            EndTyreMarks();
            Sounds.carSkidSource.Volume = 1;
        }
        else if (State.isSlips && !dashingInTheFence)
        {
            // Marks are started once in a spell of first gear, while the smoke is renewed each
            // tick; a higher gear rearms the flag.
            if (!tyreMarkCreated) MarkBothTyres(volume: State.brakeSoundFactor + 0.2f);
            tyreMarkCreated = true;
            SmokeBothTyres(opacity: State.brakeSoundFactor + 0.8f);
        }
        if (currentGear > 0) tyreMarkCreated = false;
    }

    void MarkBothTyres(float volume)
    {
        parts.RearRightTyre.EnableTyreMark();
        parts.RearLeftTyre.EnableTyreMark();
        Sounds.carSkidSource.Volume = volume;
    }

    void SmokeBothTyres(float opacity)
    {
        parts.RearRightTyre.Smoke(opacity);
        parts.RearLeftTyre.Smoke(opacity);
    }

    void EndTyreMarks()
    {
        parts.RearRightTyre.DisableTyreMark();
        parts.RearLeftTyre.DisableTyreMark();
    }

    /// <summary>
    /// Wipes both marks and leaves them off; the next slip, slide or braking starts new ones.
    /// </summary>
    void CreateTyreMark()
    {
        parts.RearRightTyre.StartSkidTrail();
        parts.RearLeftTyre.StartSkidTrail();
    }

    void ResetCarSkidParameters()
    {
        ClearSkidStates();
        EndTyreMarks();
    }

    static void ClearSkidStates() => State.isBraking = State.isLeftSliding = State.isRightSliding = State.isSlips = false;
}
