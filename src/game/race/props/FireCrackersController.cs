namespace Velkor.Game;

/// <summary>Keeps a set's fireworks in about half of the races. The first such set decides for them all.</summary>
public sealed class FireCrackersController(Node particleHolder) : Component
{
    protected override void Start()
    {
        if (!State.firstFireCrackerLoaded)
            (State.firstFireCrackerLoaded, State.canfireCrackersPlayInThisSession) = (true, Rng.Range(0, 100) > 50);
        if (!State.canfireCrackersPlayInThisSession)
            particleHolder.Destroy();
    }
}
