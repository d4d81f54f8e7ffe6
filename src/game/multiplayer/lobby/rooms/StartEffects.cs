/*
 * Turns the jets on for as long as Run is called, and uses engineIsRunning so that repeated calls
 * start the engine sound once until Stop resets it.
 */
namespace Velkor.Game;

/// <summary>The flames, the dust and the starting engine of a room's countdown.</summary>
sealed class StartEffects(ParticleSystem[] jets) : Component
{
    const float EngineStartSeconds = 2;

    bool engineIsRunning;

    public void Run(float secondsLeft, bool revsEngine)
    {
        Emit(true);
        // With revsEngine set, 2.5 seconds left only emits, while 2 or less starts the sound.
        if (!revsEngine || engineIsRunning || secondsLeft > EngineStartSeconds) return;
        engineIsRunning = true;
        Sounds.CarMultiplayerEngineStart();
    }

    public void Stop()
    {
        Emit(false);
        if (engineIsRunning) Sounds.CarMultiplayerEngineStop();
        engineIsRunning = false;
    }

    void Emit(bool on)
    {
        foreach (var jet in jets) jet.Emitting = on;
    }
}
