/*
 * Draws the finish arch and the check-point gantry and registers both as templates. Arch and
 * Chequers draw into a Prop's shared mesh, while texts and fountains are child nodes added for
 * each build. DefineTemplates has to run before either name can be found among the templates.
 */
using static Velkor.Game.Content.SceneryShapes;

namespace Velkor.Game.Content;

/// <summary>The finish line and the check-point gantry.</summary>
public static class RaceMarkers
{
    public const string FinishLine = "UIElements/FinishLineQuad", CheckPoint = "UIElements/ChallengeModeCheckPoint_Mesh";

    /// <summary>The check point's child that shows the time left.</summary>
    public const string TimeLabel = "Time";

    const uint Navy = 0x14224A, Amber = 0xFFC23E, Cyan = 0x3ED8FF;

    /// <summary>The banner clears the top-down camera and fits in a tunnel.</summary>
    const float BannerFoot = 6.9f, BannerHeight = 2.1f;

    /// <summary>The race sinks the check point by this much, and shifts it by about a metre either way.</summary>
    const float CheckPointDepth = 0.88f;

    /// <summary>
    /// Tabular figures are equally wide, so the time does not shift sideways as its digits change.
    /// </summary>
    static readonly TextStyle Lettering = new(72, FontWeight.Bold)
    {
        Color = Color.Hex(Amber),
        Slant = 0.18f,
        Tabular = true,
        OutlineWidth = 6,
        OutlineColor = Color.Hex(Navy),
    };

    static readonly Prop finish = new(s =>
    {
        Arch(s, 7.6f, Amber);
        // Twenty squares of 0.7 m make 14 m, just inside the arch's legs, whose inner faces are at
        // 7.1.
        Chequers(s, default, new(0.35f, 0, 0), new(0, 0, 0.5f), 20, 4);
        s.BothSides(() =>
        {
            // Spans x 3.9 to 7.5 on each side, which leaves the middle to the text, and lies just
            // in front of the beam's face at -0.4.
            Chequers(s, new(5.7f, BannerFoot + BannerHeight / 2, -0.42f), new(0.3f, 0, 0), new(0, 0.3f, 0), 6, 3);
            // One metre high, so its top is where the fountains stand in DefineTemplates.
            s.Plain(0xE0392E).Block(new(7.9f, 0, 8), 0.8f, 1, 0.8f);
        });
    });

    static readonly Prop gantry = new(s => Arch(s, 8.9f, Cyan));

    public static void DefineTemplates()
    {
        Templates.Define(FinishLine, () => finish.Build("FinishLineQuad").With(
            Banner("FINISH", 2),
            FireCrackers.Fountain("Flower pot Box_1").Placed(-7.9f, 1, 8),
            FireCrackers.Fountain("Flower pot Box_2").Placed(7.9f, 1, 8)));

        // The gantry is raised by the depth the race sinks it, so its feet end up level with the
        // road. The time is not raised and comes to 5.3 - 0.88 = 4.42, below the banner.
        Templates.Define(CheckPoint, () => new("ChallengeModeCheckPoint_Mesh",
            gantry.Build("Gantry").With(Banner("CHECKPOINT", 1.8f)).Placed(0, CheckPointDepth, 5.3f),
            new Node(TimeLabel).Placed(0, 5.3f, 5.3f).With(new Text3D("0", 2.6f) { Style = Lettering })));
    }

    static Node Banner(string text, float size) =>
        new Node("Banner").Placed(0, BannerFoot + BannerHeight / 2, -0.5f)
            .With(new Text3D(text, size) { Style = Lettering with { Color = Color.White } });

    static void Arch(Sketch s, float halfWidth, uint neon) => s.BothSides(() =>
    {
        // The leg starts 3 m under the origin, so no gap shows at its foot. The beam runs from x =
        // 0 to the leg, and its mirrored half meets it in the middle.
        s.Plain(Navy, glow: 0.7f).Block(new(halfWidth, -3, 0), 1, BannerFoot + BannerHeight + 3, 1)
            .Box(new(halfWidth / 2, BannerFoot + BannerHeight / 2, 0), new(halfWidth, BannerHeight, 0.8f));
        s.Plain(neon, glow: 1.8f).Block(new(halfWidth - 0.1f, 0, -0.5f), 0.3f, BannerFoot, 0.1f)
            .Box(new(halfWidth / 2, BannerFoot, -0.42f), new(halfWidth, 0.16f, 0.1f))
            .Box(new(halfWidth / 2, BannerFoot + BannerHeight, -0.42f), new(halfWidth, 0.16f, 0.1f));
    });

    /// <summary>Squares that each reach <paramref name="right"/> and <paramref name="up"/> from their centre.</summary>
    static void Chequers(Sketch s, Vector3 center, Vector3 right, Vector3 up, int columns, int rows)
    {
        // Positions count in units of right and up. A square reaches one unit each way, so centres
        // lie 2 apart: six columns give -5, -3 up to 5.
        foreach (var (column, across) in Across(columns, 2 * columns).Index())
        {
            foreach (var (row, above) in Across(rows, 2 * rows).Index())
                s.Plain((column + row) % 2 == 0 ? 0xF7F7F2u : 0x15171Cu, glow: 0.6f)
                    .Panel(center + right * across + up * above, right, up);
        }
    }
}
