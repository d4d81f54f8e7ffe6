namespace Velkor.Game.Content;

/// <summary>A side from which bodywork is drawn flat: the directions that a stencil's two coordinates stand for.</summary>
sealed record Projection(Vector3 First, Vector3 Second)
{
    public static readonly Projection FromEnd = new(Vector3.UnitX, Vector3.UnitY);
    public static readonly Projection FromSide = new(Vector3.UnitZ, Vector3.UnitY);
    public static readonly Projection FromAbove = new(Vector3.UnitZ, Vector3.UnitX);

    public Vector2 Flatten(SkinPoint point) => new(Vector3.Dot(point.Position, First), Vector3.Dot(point.Position, Second));

    public Vector3 Unflatten(Vector2 flat) => First * flat.X + Second * flat.Y;

    /// <summary>Whether a point of a stencil is on the car's centre line or beyond it.</summary>
    public bool IsOnCentreLine(Vector2 flat) => this != FromSide && Unflatten(flat).X <= 0;
}
