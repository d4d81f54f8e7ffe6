namespace Velkor.Engine;

public sealed partial class Node
{
    /// <summary>Nothing in 3D moves this far in a tick, so a longer step is a jump whether or not it was announced.</summary>
    public const float LongestStep = 20;

    Pose pose = new(Vector3.Zero, Quaternion.Identity, Vector3.One);
    Pose poseBefore;
    long movedInTick = -1;
    long teleportedInTick = -1;
    int teleports;
    bool worldIsStale = true;
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;

    /// <summary>Relative to the parent's pivot.</summary>
    public Vector3 LocalPosition
    {
        get => pose.Offset + AnchorPoint;
        set => Change().Offset = value - AnchorPoint;
    }

    public Quaternion LocalRotation
    {
        get => pose.Rotation;
        set => Change().Rotation = Quaternion.Normalize(value);
    }

    /// <summary>The local rotation as Euler angles in degrees, read back between 0 and 360.</summary>
    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 LocalScale
    {
        get => pose.Scale;
        set => Change().Scale = value;
    }

    /// <summary>In the world; for a node of the UI, in screen units from the bottom left.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            UpdateWorld();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The rotation in the world as Euler angles in degrees, read back between 0 and 360.</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>This node's scale times those of its ancestors.</summary>
    public Vector3 WorldScale
    {
        get => LocalScale * (Parent?.WorldScale ?? Vector3.One);
        set => LocalScale = Parent is null ? value : value / NeverZero(Parent.WorldScale);
    }

    /// <summary>The direction of its +z in the world.</summary>
    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public Matrix4x4 LocalMatrix => pose.ToMatrix(AnchorPoint);

    /// <summary>From this node's space to the world's.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            UpdateWorld();
            return worldMatrix;
        }
    }

    /// <summary>Sets the local position and returns this node.</summary>
    public Node Placed(float x, float y, float z) => Placed(new Vector3(x, y, z));

    /// <inheritdoc cref="Placed(float, float, float)"/>
    public Node Placed(Vector3 position)
    {
        LocalPosition = position;
        return this;
    }

    /// <summary>Sets the local Euler angles and returns this node.</summary>
    public Node Turned(float x, float y, float z)
    {
        LocalEuler = new(x, y, z);
        return this;
    }

    /// <summary>Sets the local scale and returns this node.</summary>
    public Node Scaled(float scale)
    {
        LocalScale = new(scale);
        return this;
    }

    /// <summary>Switches the node off and returns it.</summary>
    public Node Inactive()
    {
        Active = false;
        return this;
    }

    /// <summary>A point in this node's space, in the world.</summary>
    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>The opposite of <see cref="ToWorld"/>. An axis scaled to 0 counts as unscaled.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Quaternion.Conjugate(LocalRotation).Turn(inParent - LocalPosition) / NeverZero(LocalScale);
    }

    /// <summary>Turns the node about its own axes.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation *= Rotations.Euler(x, y, z);

    /// <summary>Declares this tick's movement a jump: it is not drawn as motion and hits nothing on the way.</summary>
    public void Teleport() => (teleportedInTick, teleports) = (Time.Ticks, teleports + 1);

    /// <summary>Puts the node at a world position in one jump.</summary>
    public void TeleportTo(Vector3 position)
    {
        Position = position;
        Teleport();
    }

    /// <summary>The local matrix for drawing, <paramref name="alpha"/> of the way from the tick before to this one.</summary>
    public Matrix4x4 LocalMatrixAt(float alpha, float longestStep = LongestStep)
    {
        bool glided = movedInTick == Time.Ticks && teleportedInTick != Time.Ticks
            && Vector3.DistanceSquared(poseBefore.Offset, pose.Offset) <= longestStep * longestStep;
        return (glided ? Pose.Lerp(poseBefore, pose, alpha) : pose).ToMatrix(AnchorPoint);
    }

    /// <summary>The world matrix for drawing, relative to an origin near the camera so that it stays precise far out.</summary>
    public Matrix4x4 WorldMatrixAt(float alpha, Vector3 origin = default)
    {
        var local = LocalMatrixAt(alpha);
        if (Parent is not null)
            return local * Parent.WorldMatrixAt(alpha, origin);
        local.Translation -= origin;
        return local;
    }

    /// <summary>A number that changes whenever this node or an ancestor jumps.</summary>
    internal int Teleports => teleports + (parent?.Teleports ?? 0);

    static Vector3 NeverZero(Vector3 v) => new(v.X == 0 ? 1 : v.X, v.Y == 0 ? 1 : v.Y, v.Z == 0 ? 1 : v.Z);

    ref Pose Change()
    {
        if (movedInTick != Time.Ticks)
            (poseBefore, movedInTick) = (pose, Time.Ticks);
        Invalidate();
        return ref pose;
    }

    void Invalidate()
    {
        // Refreshing a node refreshes its ancestors, so below a stale node everything is stale already.
        if (worldIsStale)
            return;
        worldIsStale = true;
        foreach (var child in children)
            child.Invalidate();
    }

    void UpdateWorld()
    {
        if (!worldIsStale)
            return;
        worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
        worldRotation = Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        worldIsStale = false;
    }

    /// <param name="Offset">From the anchor point, which for a 3D node is its parent's origin.</param>
    record struct Pose(Vector3 Offset, Quaternion Rotation, Vector3 Scale)
    {
        public static Pose Lerp(in Pose a, in Pose b, float t) => new(
            Vector3.Lerp(a.Offset, b.Offset, t), Quaternion.Lerp(a.Rotation, b.Rotation, t), Vector3.Lerp(a.Scale, b.Scale, t));

        public readonly Matrix4x4 ToMatrix(Vector3 anchorPoint)
        {
            var matrix = Matrix4x4.CreateScale(Scale);
            if (!Rotation.IsIdentity)
                matrix *= Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.Translation = Offset + anchorPoint;
            return matrix;
        }
    }
}
