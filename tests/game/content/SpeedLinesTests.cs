using Velkor.Game.Content;

namespace Velkor.Tests;

public sealed class SpeedLinesTests : WorldTest
{
    const float Near = -8, Far = 40;

    // The lines are cut into dashes in each picture, where their scrolled pattern shows. A dash cut in the wrong place, or
    // scrolled the wrong way, leaves a gap in the lines or a dash that jumps as the car moves.
    [Theory]
    [InlineData(0f)]
    [InlineData(0.37f)]
    [InlineData(0.99f)]
    public void Every_place_where_the_pattern_shows_is_drawn_and_little_else(float scroll)
    {
        var camera = Scene.Add(new Node("Camera").Placed(0, 3, -12)).Add(new Camera { FarClip = 200 });
        var lines = Scene.Add(new Node("Lines")).Add(new SpeedLines());
        (lines.Material.Color, lines.Material.Offset) = (Color.Grey(0.75f, 0.3f), new(0, scroll));
        var list = new DrawList();
        list.Gather([Scene.Root], camera.ViewAt(1), 1);
        var corners = list.Items.ToArray().Single().Quads!.Corners.ToArray();

        var dashes = corners.Chunk(4).Select(quad => (
            X: quad[0].Position.X, From: quad[0].Position.Z + list.View.Eye.Z, To: quad[1].Position.Z + list.View.Eye.Z,
            Phase: quad[0].Uv.Y - (quad[0].Position.Z + list.View.Eye.Z) / SpeedLines.PatternLength)).ToArray();
        var strips = dashes.GroupBy(dash => dash.X).ToArray();
        Assert.True(strips.Length > 20, $"Only {strips.Length} lines were drawn.");
        float drawn = 0;
        foreach (var strip in strips)
        {
            float phase = strip.First().Phase;
            Assert.All(strip, dash => Assert.Equal(phase, dash.Phase, 1e-4f));
            Assert.All(strip, dash => Assert.InRange(dash.From, Near, dash.To));
            Assert.All(strip, dash => Assert.InRange(dash.To, dash.From, Far));
            for (float z = Near; z <= Far; z += 0.05f)
            {
                float shown = Maths.SmoothStep(0.1f, 1, MathF.Sin((phase + z / SpeedLines.PatternLength + scroll) * 3 * MathF.Tau));
                if (shown > 0)
                    Assert.Contains(strip, dash => dash.From <= z && z <= dash.To);
            }
            drawn += strip.Sum(dash => dash.To - dash.From);
        }
        Assert.InRange(drawn / (strips.Length * (Far - Near)), 0.45f, 0.7f);
    }
}
