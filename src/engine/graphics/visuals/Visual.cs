namespace Velkor.Engine;

/// <summary>A component that is part of the 3D picture while it is enabled and its node is active.</summary>
public abstract class Visual : Component
{
    /// <summary>Whether it also shows in a mirroring floor.</summary>
    public bool Reflected { get; set; } = true;

    /// <param name="model">From the node's space to a place relative to the eye.</param>
    protected internal abstract void Show(DrawList list, in Matrix4x4 model);
}
