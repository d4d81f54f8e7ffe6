namespace Velkor.Game;

/// <summary>For trying out colliders by hand: the keys move its node, and a contact pushes it back.</summary>
public sealed class TestingContactCollision : Component
{
    const float Speed = 2;

    protected override void Update() => Node.Position += new Vector3(Input.Horizontal, 0, Input.Vertical) * (Speed * Time.Delta);

    protected override void OnContactEnter(in Contact contact)
    {
        var away = Node.Position - contact.Point;
        Node.TeleportTo(Node.Position + new Vector3(MathF.Sign(away.X), 0, MathF.Sign(away.Z)));
    }
}
