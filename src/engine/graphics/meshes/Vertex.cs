namespace Velkor.Engine;

/// <summary>One corner of a mesh.</summary>
/// <param name="Uv">The place in the texture: (0, 0) is its top left corner, as on the canvas that painted it.</param>
/// <param name="Glow">How much the vertex lights itself: 0 is lit by the scene, 1 shows its own colour, more blooms.</param>
/// <param name="Gloss">The share of the material's gloss that the vertex has.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, float Glow = 0, float Gloss = 1);
