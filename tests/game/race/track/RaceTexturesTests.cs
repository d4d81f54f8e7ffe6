using Velkor.Game;
using Velkor.Game.Content;

namespace Velkor.Tests;

public sealed class RaceTexturesTests : GameTest
{
    // A picture that a race first shows late, such as the sparks of a crash or the tunnel's lamps in the paint, was painted
    // and uploaded on that picture, which came late; and one that the race had not shown in its first half second was let go,
    // to be painted again when it was.
    [Theory]
    [InlineData(LocationIndex.Green)]
    [InlineData(LocationIndex.City)]
    public void What_a_race_shows_late_is_made_ahead_and_kept(int location)
    {
        Prefs.SetInt("OBAC", 1);
        Launch();
        RunUntil(() => MainMenu.instance is not null && !LoadSceneController.IsLoading);
        (State.userLastSelectedGameMode, State.userLastSelectedLocation) = (GameModeIndex.Endless, location);
        int loads = Scenes.LoadCount;
        LoadSceneController.GoToRace(location);
        RunUntil(() => Scenes.LoadCount > loads && !LoadSceneController.IsLoading);
        Run(0.5f);

        Material[] late =
        [
            .. Scene.Find("OverTakeMonitor").AllBelow<SpeedLines>().Select(lines => lines.Material),
            .. Scene.Find("AirParticles").AllBelow<ParticleSystem>().Select(particles => particles.Material),
            .. Scene.Find("CrashExplosionHolder").AllBelow<ParticleSystem>().Select(particles => particles.Material),
        ];
        Texture[] textures = [.. late.SelectMany(material => (Texture?[])[material.Texture, material.Detail]).OfType<Texture>()];
        Assert.NotEmpty(textures);
        Assert.All(textures, texture => Assert.True(texture.IsWantedInThisScene));
        if (RoadOrder.ByLocation[location].Tunnel is not null)
            Assert.True(Tunnels.Mirror.Panorama.IsWantedInThisScene);

        // These first show deep in a race: the water by a later stretch, the beams in a tunnel, the traffic's plates up close.
        Material[] drawnLate =
        [
            SceneryMaterials.Of(Surface.Water),
            .. Scene.All<MeshRenderer>().Where(renderer => renderer.Node.Name == "HeadLampTorch").Select(renderer => renderer.Material),
            .. Scene.All<Text3D>().Where(text => text.Node.Name == "Text" && text.Text.Length > 0).Select(text => text.Material),
        ];
        Assert.True(drawnLate.Length > 2, $"Only {drawnLate.Length} of the materials shown late were found.");
        Assert.All(drawnLate, material => Assert.True(material.IsWantedInThisScene));
    }
}
