/*
 * Builds the whole train as one mesh, five coaches with a nose at either end, so it can only move
 * as a rigid piece.
 */
using static Velkor.Game.Content.SceneryShapes;

namespace Velkor.Game.Content;

/// <summary>The train that crosses over the road. It runs along its own x, nose first.</summary>
public static class Trains
{
    const float Coach = 15;

    static readonly Prop express = new(s =>
    {
        foreach (float x in Across(5, 5 * (Coach + 0.6f)))
        {
            // A coach is drawn along z and turned to run along x. Disposing the placement restores
            // the previous one for the next coach.
            using (s.At(new(x, 0, 0), yaw: 90))
            {
                s.Plain(0xF4F6F8, glow: 0.4f)
                    .Prism(Coach, (-1.4f, 0.6f), (-1.4f, 3.2f), (-0.8f, 3.9f), (0.8f, 3.9f), (1.4f, 3.2f), (1.4f, 0.6f));
                // At 2.86 wide against the body's 2.8, it stands out 0.03 on each side and does
                // not flicker against the wall.
                s.Plain(0xE0392E, glow: 0.4f).Box(new(0, 1.3f, 0), new(2.86f, 0.9f, Coach));
                s.Plain(0x2E343C).Block(default, 2.3f, 0.7f, Coach - 2);
                foreach (float z in Across(7, Coach - 1))
                    s.Plain(0x8FD0F5, glow: 0.9f).Box(new(0, 2.55f, z), new(2.86f, 0.9f, 1.5f));
            }
        }
        s.BothSides(() =>
        {
            // 2.5 * 15.6 - 0.3 = 38.7 is the outer end of the last coach, centred at 31.2.
            using (s.At(new(2.5f * (Coach + 0.6f) - 0.3f, 0, 0)))
                s.Plain(0xE0392E, glow: 0.4f).Prism(2.8f, (0, 0.4f), (0, 3.8f), (2, 3.4f), (5, 1.4f), (5, 0.4f));
        });
    });

    public static Node Crossing() => express.Build("Train");
}
