namespace Velkor.Engine;

/// <summary>
/// An upright box that turns with its node about y. It pushes nothing: its contacts are told to the enabled components of
/// its own node.
/// </summary>
public sealed class BoxCollider : Component
{
    int? teleportsSeen;

    /// <summary>The box's centre in its node's space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The box's size in its node's space, before the node's scale.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Marks a box that only watches, for those who treat such contacts differently.</summary>
    public bool IsSensor { get; set; }

    /// <summary>The box around it in the world.</summary>
    public Bounds Bounds => new Bounds(Center, Size).Transformed(Node.WorldMatrix);

    /// <summary>Goes up each time it is disabled, which ends the contacts that it had.</summary>
    internal int Life { get; private set; }

    internal SweptBox Sweep { get; private set; }

    protected internal override void OnEnable()
    {
        teleportsSeen = null;
        Contacts.Add(this);
    }

    protected internal override void OnDisable()
    {
        Life++;
        Contacts.Remove(this);
    }

    internal void Measure()
    {
        var center = Node.ToWorld(Center);
        var travel = center - Sweep.Center;
        if (teleportsSeen != Node.Teleports || travel.Length() > Node.LongestStep)
            travel = Vector3.Zero;
        Sweep = new SweptBox(center, travel, Vector3.Abs(Size * Node.WorldScale) / 2, Node.Right);
        teleportsSeen = Node.Teleports;
    }
}

/// <summary>A meeting of two boxes, as one of them sees it.</summary>
/// <param name="Normal">Points away from <paramref name="Other"/>, through the face that was touched first.</param>
public readonly record struct Contact(BoxCollider Own, BoxCollider Other, Vector3 Point, Vector3 Normal);
