using System.Diagnostics;
using Velkor.Game.Content;

namespace Velkor.Game;

/// <summary>A developer's frame-time label. Add <see cref="Build"/> to a scene to see it.</summary>
public sealed class FPSDisplay(Label label) : Component
{
    // The ticks that catch up before one picture follow each other faster than this.
    const float ShortestFrame = 0.002f;

    readonly Stopwatch sinceLastTick = Stopwatch.StartNew();
    float deltaTime;

    public static Node Build()
    {
        var style = new TextStyle((int)Canvas.ScreenSize.Y * 2 / 50) { Color = new(0, 0, 0.5f) };
        return Kit.Canvas("FPSDisplay", CanvasOrder.Video, Kit.Text("Label", "", style).Pin(Anchor.TopLeft).Keep(out Label label))
            .With(new FPSDisplay(label));
    }

    protected override void Update()
    {
        float frame = (float)sinceLastTick.Elapsed.TotalSeconds;
        sinceLastTick.Restart();
        if (frame < ShortestFrame)
            return;
        deltaTime += (frame - deltaTime) * 0.1f;
        label.Text = string.Format("{0:0.0} ms ({1:0.} fps)", deltaTime * 1000, 1 / deltaTime);
    }
}
