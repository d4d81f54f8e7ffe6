/*
 * Drives three flashing lights and a sound from one flag. Run is to be called each tick: the
 * lights take their phase from Time.Now, so nothing is stored between calls and all sirens flash
 * in step.
 */
namespace Velkor.Game;

/// <summary>The light bar and the wail of a police car or an ambulance.</summary>
sealed class VehicleSiren
{
    const float siereneRedBlinkDuration = 0.2f, siereneWhiteBlinkDuration = 0.3f, siereneBlueBlinkDuration = 0.4f;

    readonly Node siereneRed, siereneWhite, siereneBlue;
    readonly AudioSource sound;

    public VehicleSiren(Node vehicle)
    {
        var siereneHolder = vehicle.Find("Body/Lights/Flares/SiereneFlares");
        siereneRed = siereneHolder.Find("Sierene_Red").Inactive();
        siereneWhite = siereneHolder.Find("Sierene_White").Inactive();
        siereneBlue = siereneHolder.Find("Sierene_Blue").Inactive();
        sound = vehicle.Get<AudioSource>();
    }

    public void Run(bool on)
    {
        // Red is lit for the first 0.2 of every 0.5 seconds. The three periods differ, so the
        // colours keep shifting against each other.
        siereneRed.Active = on && Time.Now % 0.5f < siereneRedBlinkDuration;
        siereneWhite.Active = on && Time.Now % 0.7f < siereneWhiteBlinkDuration;
        siereneBlue.Active = on && Time.Now % 0.8f < siereneBlueBlinkDuration;
        // The source itself is asked, so Play is not repeated while it sounds, and a clip that has
        // ended is started again.
        if (on == sound.IsPlaying)
            return;
        if (on)
            sound.Play();
        else
            sound.Stop();
    }
}
