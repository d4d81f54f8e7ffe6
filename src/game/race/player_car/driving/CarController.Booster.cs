namespace Velkor.Game;

// The electric car's booster. It charges only from empty, and fires only once it has been full.
public sealed partial class CarController
{
    const float BoostAcceleration = 20, BoostedTopSpeed = 75;
    const float delayToFillNitro_Speed = 0.25f, delayToUseNitro_Speed = 1; // meter units a second
    const float EmptyMeter = 0.02f;

    float kelvraBoosterDuration; // the meter
    bool metalxBoostTrigger, boosterReadytoApply;

    /// <summary>Runs the booster for a tick, and returns the m/s that it adds each second.</summary>
    public float MetalXAccelerationBooster()
    {
        bool wasBoosting = metalxBoostTrigger;
        if (!State.metalXboosterHolding || kelvraBoosterDuration <= 0)
            metalxBoostTrigger = false;
        else if (kelvraBoosterDuration >= 0.01f && boosterReadytoApply)
            (metalxBoostTrigger, State.kelvraBoosterFilled) = (true, false);

        if (metalxBoostTrigger) MetalXBoosterEffectStart();
        else if (wasBoosting) MetalXBoosterEffectStop();

        KelvraBoosterDuration();
        if (kelvraBoosterDuration <= EmptyMeter) State.boosterCanChargeNow = true;
        return metalxBoostTrigger ? BoostAcceleration : 0;
    }

    void KelvraBoosterDuration()
    {
        if (metalxBoostTrigger) DrainBooster();
        else ChargeBooster();
        State.metalXboosterFilledValue = kelvraBoosterDuration;
    }

    void DrainBooster()
    {
        boosterReadytoApply = kelvraBoosterDuration > EmptyMeter;
        kelvraBoosterDuration = boosterReadytoApply ? kelvraBoosterDuration - delayToUseNitro_Speed * Time.Delta : 0;
        State.boosterCanChargeNow = !boosterReadytoApply;
    }

    void ChargeBooster()
    {
        if (kelvraBoosterDuration >= State.kelvraBoosterSpeed)
            (kelvraBoosterDuration, boosterReadytoApply, State.kelvraBoosterFilled) = (State.kelvraBoosterSpeed, true, true);
        else if (State.boosterCanChargeNow)
            kelvraBoosterDuration += delayToFillNitro_Speed * Time.Delta;
    }
}
