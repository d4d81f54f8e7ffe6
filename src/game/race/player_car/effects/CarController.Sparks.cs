/*
 * Places sparks and plays sounds where the car touches the fence or another vehicle, and shows the
 * explosion of a crash. Scrapes and the tumbling wreck all go through ThrowSparks, which moves one
 * shared emitter holder, so the latest contact decides where the sparks fly. Fence and vehicle
 * scrapes also share one grinding sound but end it differently: the first by StopFenceSound, the
 * second by a timer.
 */
namespace Velkor.Game;

// The sparks and the noise of scrapes and crashes.
public sealed partial class CarController
{
    const float ScrapeSoundSeconds = 0.5f;

    readonly AudioClip metalSound = SoundClips.FenceMetal, electricSound = AudioClip.Load("Sounds/ElectricFence");
    /// <summary>
    /// Picked and loaded when the car is built, so one car keeps the same crash sounds throughout.
    /// </summary>
    readonly AudioClip crashSound = AudioClip.Load("Sounds/Crash/" + Rng.Pick(State.majorCrashesArray));
    readonly AudioClip smallCrashSound = AudioClip.Load("Sounds/Crash/" + Rng.Pick(State.smallCrashesArray));
    readonly Node crashExplosionHolder = Scene.Find("/CrashExplosionHolder");

    float fenceHeight = 0.65f;
    bool canPlayElectricFenceSound;
    float? smallDashSparkStartTime;

    void PlaySpark(bool status)
    {
        foreach (var emitter in parts.SparkEmitters) emitter.Emitting = status;
    }

    void ShowFenceScrape(bool onTheRight)
    {
        var box = parts.Collider.Bounds;
        MakeCarBodyVibration();
        ThrowSparks(new(onTheRight ? box.Max.X : box.Min.X, fenceHeight, box.Center.Z), new(0, onTheRight ? 165 : 180, 0));
        // Asks for the grinding only at the start of a scrape; later ticks of the same contact
        // don't restart it.
        if (!canPlayElectricFenceSound) PlayGrinding();
        canPlayElectricFenceSound = true;
    }

    void StopFenceSound()
    {
        // The flag check lets this be called with no fence scrape under way without cutting off
        // the grinding of a vehicle scrape.
        if (canPlayElectricFenceSound) Sounds.StopElectricSound();
        canPlayElectricFenceSound = false;
    }

    void ShowVehicleScrape(string side)
    {
        var (box, point) = (parts.Collider.Bounds, State.collisionPoint);
        if (side == CollisionSide.Front) ThrowSparks(new(point.X, 0.9f, box.Max.Z), new(345, 180, 0));
        else if (side == CollisionSide.Right) ThrowSparks(new(box.Max.X, 0.5f, point.Z), new(0, 170, 0));
        else ThrowSparks(new(box.Min.X, 0.5f, point.Z), new(0, 180, 0));

        Sounds.PlayCrashSound(smallCrashSound);
        PlayGrinding();
        // A new scrape restarts the half second: one at 10.0 and another at 10.3 grind until just
        // after 10.8.
        smallDashSparkStartTime = Time.Now;
    }

    void CheckAndStopTheSmallDashSpark()
    {
        if (smallDashSparkStartTime is not { } start || Time.Now - start <= ScrapeSoundSeconds) return;
        Sounds.StopElectricSound();
        smallDashSparkStartTime = null;
    }

    /// <summary>
    /// The emitters stay on until PlaySpark(false) is called.
    /// </summary>
    void ThrowSparks(Vector3 from, Vector3 angles)
    {
        (parts.Sparks.Position, parts.Sparks.LocalEuler) = (from, angles);
        PlaySpark(true);
    }

    void PlayGrinding()
    {
        if (!State.isGamePaused && !State.gameOver) Sounds.PlayElectricSoundWhileDashingInTheFence(electricSound);
    }

    void ShowCrash()
    {
        crashExplosionHolder.TeleportTo(State.collisionPoint.WithY(0));
        crashExplosionHolder.Active = true;
        Sounds.PlayCrashSound(crashSound);
    }

    void ShowWreck()
    {
        ResetCarSkidParameters();
        slipstream.Stop();
        weather.Settle();
    }

    void ClearCrash() => crashExplosionHolder.Active = false;
}
