namespace Velkor.Game;

// Engines starting and stopping in the garage and the lobby.
public sealed partial class SoundManager
{
    const float PurchaseSoundDelay = 1.8f;

    /// <summary>By car number.</summary>
    static readonly (string Clip, float Pitch)[] purchaseSounds =
    [
        ("3", 1.8f), ("7", 1.0f), ("2", 0.7f), ("5", 1.3f), ("1", 1.4f),
        ("2", 1.0f), ("3", 1.6f), ("1", 1.0f), ("1", 1.2f), ("2", 1.5f),
        ("3", 1.1f), ("1", 1.2f), ("Phantom", 1), ("Brute", 1), ("Electric", 1),
    ];

    public AudioClip? carPurchaseAudioClip;

    readonly AudioClip carEngineStartSound_Clip = AudioClip.Load("Sounds/Lobby/EngineStart");
    readonly AudioClip carEngineStopSound_Clip = AudioClip.Load("Sounds/Lobby/EngineStop");

    public void CarMultiplayerEngineStart() => carEngineStartSound_Multiplayer.Play(carEngineStartSound_Clip);

    public void CarMultiplayerEngineStop() => carEngineStartSound_Multiplayer.Play(carEngineStopSound_Clip);

    public void CarPurchasedEngineSound() => After(PurchaseSoundDelay, () =>
    {
        var (clip, pitch) = purchaseSounds[State.userLastSelectedCar];
        carPurchaseAudioClip = AudioClip.Load("Sounds/CarPurchaseEngineSound/" + clip);
        carPurchasedEngineStartupSound.Pitch = pitch;
        carPurchasedEngineStartupSound.Play(carPurchaseAudioClip);
    });

    public void CarPurchasedSoundStop() => carPurchasedEngineStartupSound.Stop();
}
