namespace Velkor.Game;

/// <summary>Chevrons on the road that point a challenge's driver to the oncoming lanes for its first seconds.</summary>
sealed class OppositeLaneArrow(Node mark) : Component
{
    const float ShownAt = 3, RemovedAt = 8;

    public static Node Build()
    {
        var mark = new Node("OppositeLane").With(new MeshRenderer(Chevrons(), new Material { Color = Theme.Amber, Lit = false }));
        // Its z points ahead and to the left.
        return new Node("oppositeLaneArrow_GO", mark.Hidden()) { LocalPosition = new(0, -0.57f, 9), LocalEuler = new(0, -40, 0) }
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

    static Mesh Chevrons()
    {
        const float Height = 0.7f, Spread = 0.9f, Depth = 0.7f, Apart = 1.3f;
        var mesh = new MeshBuilder();
        for (int chevron = 0; chevron < 3; chevron++)
        {
            var (tip, back) = (new Vector3(0, Height, chevron * Apart), new Vector3(0, 0, -Depth));
            var (left, right) = (tip + new Vector3(-Spread, 0, -Spread), tip + new Vector3(Spread, 0, -Spread));
            mesh.Quad(left + back, left, tip, tip + back);
            mesh.Quad(tip + back, tip, right, right + back);
        }

        return mesh.Build();
    }
}
