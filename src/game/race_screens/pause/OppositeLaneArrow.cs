/*
 * Builds a hidden set of chevrons inside a holder node, shows it three seconds after Start and
 * destroys the holder at eight, so it is seen for five. The component sits on the holder, and only
 * the mark inside is hidden and moved.
 */
namespace Velkor.Game;

/// <summary>Chevrons above the road that point a challenge's driver to the oncoming lanes for its first seconds.</summary>
sealed class OppositeLaneArrow(Node mark) : Component
{
    const float ShownAt = 3, RemovedAt = 8;

    public static Node Build()
    {
        var paint = new Material { Color = Theme.Amber, Lit = false, TwoSided = true };
        var mark = new Node("OppositeLane").With(new MeshRenderer(Chevrons(), paint));

        // Its z points to the left.
        return new Node("oppositeLaneArrow_GO", mark.Hidden()) { LocalPosition = new(0, -0.57f, 9), LocalEuler = new(0, -90, 0) }
            .With(new OppositeLaneArrow(mark));
    }

    protected override void Start()
    {
        After(ShownAt, () =>
        {
            mark.Active = true;
            mark.LocalMoveZTo(4, 0.5f).Looped(Loop.Yoyo);
        });
        Node.Destroy(after: RemovedAt);
    }

    /// <summary>
    /// Tips lie at z 0, 0.85 and 1.7, and each strip is 0.45 deep, which leaves 0.4 between them.
    /// All points have x 0, so the shape is flat and needs the two-sided paint to show from both
    /// sides.
    /// </summary>
    static Mesh Chevrons()
    {
        const float Height = 0.3f, Spread = 0.65f, Depth = 0.45f, Apart = 0.85f;
        var mesh = new MeshBuilder();
        for (int chevron = 0; chevron < 3; chevron++)
        {
            var (tip, back) = (new Vector3(0, Height, chevron * Apart), new Vector3(0, 0, -Depth));
            var (top, bottom) = (tip + new Vector3(0, Spread, -Spread), tip + new Vector3(0, -Spread, -Spread));
            mesh.Quad(top + back, top, tip, tip + back);
            mesh.Quad(tip + back, tip, bottom, bottom + back);
        }

        return mesh.Build();
    }
}
