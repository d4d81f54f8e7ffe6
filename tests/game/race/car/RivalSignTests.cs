using Velkor.Game;

namespace Velkor.Tests;

public sealed class RivalSignTests : CarTest
{
    // A field of four stood one behind another at the start, and their places ran together as "5th th rd".
    [Theory]
    [InlineData(19)]
    [InlineData(39)]
    public void The_places_over_a_bunched_field_never_run_together(int level)
    {
        State.careerRaceModeLevelNumber = level;
        Load(GameModeIndex.CareerRace, CarIndex.Rizizu);
        RunUntil(() => Places().Count > 0);
        for (int tick = 0; tick < 300; tick++)
        {
            Tick();
            var places = Places();
            Assert.All(places.SelectMany(a => places.Where(b => b != a), (a, b) => (a, b)), pair =>
                Assert.False(MathF.Abs(pair.a.X - pair.b.X) < 90 && MathF.Abs(pair.a.Y - pair.b.Y) < 50, "two places overlap"));
        }

        static List<Vector3> Places() => [.. Scene.All<Text3D>().Where(text => text.Node.Name == "Place" && text.Node.IsLive)
            .Select(text => Camera.Main!.WorldToScreen(text.Node.Position)).Where(point => point.Z > 0)];
    }
}
