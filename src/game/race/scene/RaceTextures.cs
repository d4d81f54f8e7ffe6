namespace Velkor.Game;

/// <summary>
/// Has everything a race holds made ready to draw ahead and kept for it, such as the sparks of a crash, the speed lines of
/// an overtake, the dust in the air, the head lamps' beams and the number plates: their pictures painted and uploaded and
/// the shader programs that draw them built. Otherwise each is painted, uploaded or linked on the picture that first shows
/// it, which then comes late, and the renderer lets go of what a race has not shown in its first half second.
/// </summary>
sealed class RaceTextures : Component
{
    // By its start the whole race is in the scene, the player's car too.
    protected override void Start()
    {
        Prepare(Scene.Root);
        Prepare(Scene.PersistentRoot);
    }

    /// <summary>Makes ready what draws a node and everything below it, such as a copy of a vehicle made for the traffic.</summary>
    public static void Prepare(Node node)
    {
        foreach (var renderer in node.AllBelow<MeshRenderer>())
            renderer.Material.Prepare();
        foreach (var particles in node.AllBelow<ParticleSystem>())
            particles.Material.Prepare();
        foreach (var lines in node.AllBelow<SpeedLines>())
            lines.Material.Prepare();
        foreach (var trail in node.AllBelow<Trail>())
            trail.Material.Prepare();
        foreach (var text in node.AllBelow<Text3D>())
            text.Prepare();
    }
}
