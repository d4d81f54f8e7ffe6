namespace Velkor.Engine;

/// <summary>How a surface covers what is behind it.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Solid where alpha is over a half and absent elsewhere: leaves, fences.</summary>
    CutOut,

    /// <summary>See-through by its alpha.</summary>
    Alpha,

    /// <summary>Adds its light: beams, flames, pools of lamplight.</summary>
    Additive,
}

/// <summary>
/// How a surface looks: its colour is <see cref="Color"/> times the vertex colour times the texture. Changes show at once
/// on every renderer that shares the material; a <see cref="Copy"/> costs next to nothing.
/// </summary>
public sealed class Material
{
    // Those prepared for the scene now showing that a renderer has not yet taken.
    static readonly Queue<Material> prepared = [];

    int preparedInLoad = -1;

    // Those of a scene that has gone are not wanted, and would hold on to its nodes through their texts' paintings.
    static Material() => Scenes.Unloaded += () =>
    {
        lock (prepared)
            prepared.Clear();
    };

    /// <summary>Multiplies the texture; its alpha fades the surface when it blends.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>How many times the texture repeats across the mesh's coordinates.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    /// <summary>A pattern laid over the surface by its alpha, tinted by <see cref="DetailColor"/>.</summary>
    public Texture? Detail { get; set; }

    public Color DetailColor { get; set; } = Color.White;

    public Vector2 DetailTiling { get; set; } = Vector2.One;

    public Vector2 DetailOffset { get; set; }

    /// <summary>How far the pattern slides by itself each second.</summary>
    public Vector2 DetailScroll { get; set; }

    /// <summary>How much the pattern lights itself, from 0 to 1.</summary>
    public float DetailGlow { get; set; }

    /// <summary>Light that the whole surface gives off, added after the scene's.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>Scales the glow of the mesh's self-lit vertices: 0 switches its lamps and windows off.</summary>
    public float Glow { get; set; } = 1;

    /// <summary>The clear coat, from 0 to 1: sky reflection, a bright rim and the sun's glint. 0 draws faster.</summary>
    public float Gloss { get; set; }

    /// <summary>How much a glossy surface mirrors in its own colour: about 0.3 for metallic paint, 1 for chrome.</summary>
    public float Metallic { get; set; }

    /// <summary>Makes a level floor mirror the scene, this strongly. The scene is drawn twice, so one floor at most.</summary>
    public float Mirror { get; set; }

    /// <summary>An unlit surface shows its own colour whatever the light.</summary>
    public bool Lit { get; set; } = true;

    /// <summary>How the surface meets what is behind it.</summary>
    public Blend Blend { get; set; }

    /// <summary>Drawn from behind as well as from in front.</summary>
    public bool TwoSided { get; set; }

    /// <summary>Whether the scene's fog covers it.</summary>
    public bool Fog { get; set; } = true;

    /// <summary>
    /// The size, in texture coordinates across and along, of the finest pieces of a see-through surface such as painted lines.
    /// Where they shrink under a pixel they fade by the share of it that they fill, rather than break up. Zero leaves them be.
    /// </summary>
    public Vector2 FinestPart { get; set; }

    /// <summary>See-through surfaces are drawn by rising order, and far to near within one order. Shadows are -10.</summary>
    public int Order { get; set; }

    internal bool HasFaded => Blend != Blend.Opaque && Color.A <= 0;

    /// <summary>Whether the scene now showing has called <see cref="Prepare"/>.</summary>
    public bool IsWantedInThisScene => preparedInLoad == Scenes.LoadCount;

    /// <summary>
    /// Gets what draws it ready ahead of its first drawing: its textures are made and uploaded, and a renderer builds the
    /// shader program that it needs, one a picture, and keeps it for the scene now showing even while nothing shows it.
    /// </summary>
    public void Prepare()
    {
        Texture?.Prepare();
        Detail?.Prepare();
        lock (prepared)
        {
            if (preparedInLoad == Scenes.LoadCount)
                return;
            preparedInLoad = Scenes.LoadCount;
            if (Texture.AreDrawn)
                prepared.Enqueue(this);
        }
    }

    /// <summary>The next material that the scene now showing has prepared and no renderer has taken yet, or null.</summary>
    public static Material? TakePrepared()
    {
        lock (prepared)
        {
            while (prepared.TryDequeue(out var material))
            {
                if (material.IsWantedInThisScene)
                    return material;
            }
        }
        return null;
    }

    /// <summary>A copy that can be changed without changing the renderers that share this one.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.preparedInLoad = -1;
        return copy;
    }
}
