namespace Velkor.Game;

/// <summary>The signs that float over the road to point out career opponents and chase targets.</summary>
static class RivalMarkers
{
    static readonly TextStyle lettering = Theme.Hud with { Size = 96, OutlineWidth = 7 };
    static readonly Material sign = new() { Lit = false, Fog = false };

    /// <summary>An opponent's place, over a small arrow.</summary>
    public static Node Rank()
    {
        var place = new Text3D("", 1.5f) { Style = lettering, FacesCamera = true, Material = { Fog = false } };
        var words = new Node("Place").Placed(0, 1.1f, 0).With(place);
        return new Node("PlayerPos", words, Arrowhead("Arrow", Theme.Amber, width: 0.9f, height: -0.55f).Placed(0, 0.2f, 0))
            .With(new Legible()).With(new Unstacked(words));
    }

    public static Node TargetPointer() => new Node("TargetPointer",
        Arrowhead("Head", Theme.Red, width: 1.9f, height: -1.4f).Placed(0, 0.9f, 0)).With(new Legible()).Inactive();

    /// <summary>The line for the player's nose to cross.</summary>
    public static Node TargetLine()
    {
        var ribbon = new MeshBuilder().Paint(Theme.Red).Panel(Vector3.Zero, Vector3.UnitX * 7, Vector3.UnitY * 0.05f)
            .Panel(Vector3.Zero, Vector3.UnitX * 7, Vector3.UnitZ * 0.2f).Build();
        var glow = new Material { Blend = Blend.Additive, Lit = false };
        return new Node("TargetFinishLine").With(new MeshRenderer(ribbon, glow)).Inactive();
    }

    /// <summary>Shows the way to a target that is too far off to see, and the metres to it.</summary>
    public static Node TargetDistance() => new Node("TargetDistance",
        RoadNumber.Build("Text", 2.1f, lettering).Placed(0, 1, 0),
        Arrowhead("Arrow", Theme.Red, width: 2.2f, height: 1.2f).Placed(0, 2.75f, 0)).Inactive();

    // A chevron in a dark outline, which points down if its height is negative.
    static Node Arrowhead(string name, Color color, float width, float height)
    {
        Vector2[] outline =
            [new(0, height), new(width / 2, -0.1f * height), new(0, 0.25f * height), new(-width / 2, -0.1f * height)];
        var middle = new Vector2(0, 0.45f * height);
        var mesh = new MeshBuilder()
            .Paint(Theme.Night).Extrude([.. outline.Select(corner => middle + (corner - middle) * 1.3f)], 0.05f, 0.1f)
            .Paint(color).Extrude(outline, -0.05f, 0.15f);
        return new Node(name).With(new MeshRenderer(mesh.Build(), sign));
    }
}
