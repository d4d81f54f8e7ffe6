/*
 * Plays the engine sounds outside the race: the multiplayer start and stop share one source, and a
 * bought car's start-up has another, with its clip and pitch taken from the catalogue.
 */
namespace Velkor.Game;

// Engines starting and stopping in the garage and the lobby.
public sealed partial class SoundManager
{
    const float PurchaseSoundDelay = 1.8f;

    public AudioClip? carPurchaseAudioClip;

    readonly AudioClip carEngineStartSound_Clip = AudioClip.Load("Sounds/Lobby/EngineStart");
    readonly AudioClip carEngineStopSound_Clip = AudioClip.Load("Sounds/Lobby/EngineStop");

    public void CarMultiplayerEngineStart() => carEngineStartSound_Multiplayer.Play(carEngineStartSound_Clip);

    public void CarMultiplayerEngineStop() => carEngineStartSound_Multiplayer.Play(carEngineStopSound_Clip);

    public void CarPurchasedEngineSound() => After(PurchaseSoundDelay, () =>
    {
        // Looked up when the delay ends, not when the method is called, so the car selected at
        // that moment decides the sound.
        var (clip, pitch) = CarCatalogue.All[State.userLastSelectedCar].PurchaseSound;
        carPurchaseAudioClip = AudioClip.Load("Sounds/CarPurchaseEngineSound/" + clip);
        carPurchasedEngineStartupSound.Pitch = pitch;
        carPurchasedEngineStartupSound.Play(carPurchaseAudioClip);
    });

    public void CarPurchasedSoundStop() => carPurchasedEngineStartupSound.Stop();
}
