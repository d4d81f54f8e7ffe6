namespace Velkor.Game;

/// <summary>
/// Has the pictures of everything a race holds made ahead and kept for it, such as the sparks of a crash, the speed lines of
/// an overtake and the dust in the air. Otherwise each is painted and uploaded on the picture that first shows it, which
/// then comes late, and the renderer lets go of a picture that a race has not shown in its first half second.
/// </summary>
sealed class RaceTextures : Component
{
    // By its start the whole race is in the scene, the player's car too.
    protected override void Start()
    {
        foreach (var renderer in Scene.All<MeshRenderer>())
            Prepare(renderer.Material);
        foreach (var particles in Scene.All<ParticleSystem>())
            Prepare(particles.Material);
        foreach (var trail in Scene.All<Trail>())
            Prepare(trail.Material);
    }

    static void Prepare(Material material)
    {
        material.Texture?.Prepare();
        material.Detail?.Prepare();
    }
}
