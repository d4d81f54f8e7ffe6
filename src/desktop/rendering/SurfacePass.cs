using Silk.NET.OpenGL;

namespace Velkor.Desktop;

/// <summary>Draws meshes and quads, each with a shader that holds only what its material needs.</summary>
sealed class SurfacePass(Gpu gpu)
{
    readonly GL gl = gpu.Gl;
    readonly ShaderFamily<Needs> shaders = new(gpu.Gl, "surface.vert", "surface.frag");
    readonly LampPicker lamps = new();
    readonly List<Material> prepared = [];
    int preparedScene = -1, nextToBuild;
    bool lampsSeen, dissolvesSeen;

    [Flags]
    enum Needs { Textured = 1, Detailed = 2, Glossy = 4, Lamps = 8, Mirroring = 16, CutOut = 32, Alpha = 64, Additive = 128, Fine = 256, Dissolving = 512 }

    /// <summary>
    /// Builds a program that a material prepared for the scene now showing needs, if one is missing: one a picture, the
    /// loading screen's too, so that none is linked on the picture that first shows the material, however late that is.
    /// Lamps light only lit surfaces, and only in a scene that has shown one; solid ones dissolve only in a scene whose fog
    /// has shown the sky.
    /// </summary>
    public void BuildAhead()
    {
        if (preparedScene != Scenes.LoadCount)
        {
            (preparedScene, nextToBuild, lampsSeen, dissolvesSeen) = (Scenes.LoadCount, 0, false, false);
            prepared.Clear();
        }
        while (Material.TakePrepared() is { } material)
            prepared.Add(material);
        for (; nextToBuild < prepared.Count; nextToBuild++)
        {
            var material = prepared[nextToBuild];
            var needs = NeedsOf(material);
            if (shaders.Prepare(needs) || (lampsSeen && material.Lit && shaders.Prepare(needs | Needs.Lamps)))
                return;
            // Each program holds a megabyte or two of the driver's memory, and lamps light what is near: what reaches into the
            // last of the fog is hardly ever lamp-lit, and the variant for that is built the first time it is.
            if (dissolvesSeen && material.Blend <= Blend.CutOut && shaders.Prepare(needs | Needs.Dissolving))
                return;
        }
    }

    /// <summary>Draws either the solid items of a list or the see-through ones.</summary>
    /// <param name="dissolvingBeyond">The depth in the view past which solid things melt into the sky.</param>
    public void Draw(DrawList list, bool solid, Purpose purpose, float dissolvingBeyond = float.PositiveInfinity)
    {
        if (!lampsSeen && purpose == Purpose.Screen && !list.Lamps.IsEmpty && preparedScene == Scenes.LoadCount)
            (lampsSeen, nextToBuild) = (true, 0);
        if (!dissolvesSeen && purpose == Purpose.Screen && solid && float.IsFinite(dissolvingBeyond) && preparedScene == Scenes.LoadCount)
            (dissolvesSeen, nextToBuild) = (true, 0);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(solid);
        gl.CullFace(TriangleFace.Back);
        gpu.Switch(EnableCap.Blend, !solid);
        // Shadows, tyre marks and pools of light lie on the road, and must win against it at any distance.
        gpu.Switch(EnableCap.PolygonOffsetFill, !solid);
        gl.PolygonOffset(-1, -2);

        foreach (ref readonly var item in list.Items)
        {
            if (item.IsSolid == solid && !(purpose == Purpose.Mirror && item.Material.Mirror > 0))
                Draw(item, list, purpose, solid && list.View.Farthest(item.Bounds) > dissolvingBeyond);
        }
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    void Draw(in DrawItem item, DrawList list, Purpose purpose, bool dissolving)
    {
        var material = item.Material;
        bool lamplit = material.Lit && lamps.Pick(list.Lamps, item.Bounds);
        var program = shaders.Use(NeedsOf(material) | (lamplit ? Needs.Lamps : 0) | (dissolving ? Needs.Dissolving : 0));
        program.Set(Uniform.Model, item.Model);
        program.Set(Uniform.NormalModel, item.Model.ForNormals());
        if (lamplit)
            program.Set(Uniform.Lamps, lamps.Picked);
        Apply(material, program, fogged: material.Fog || purpose == Purpose.Mirror);
        if (!item.IsSolid)
            SetBlending(material.Blend, purpose);

        gpu.Switch(EnableCap.CullFace, item.Mesh != null && !material.TwoSided);
        bool flipped = item.Model.GetDeterminant() < 0 != (purpose == Purpose.Mirror);
        gl.FrontFace(flipped ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (item.Mesh != null)
            gpu.Draw(item.Mesh, item.First, item.Count);
        else
            gpu.Draw(item.Quads!);
    }

    void Apply(Material material, ShaderProgram program, bool fogged)
    {
        var emission = material.Emission.Rgb;
        float emissionBloom = Maths.Clamp01(MathF.Max(emission.X, MathF.Max(emission.Y, emission.Z)) - 0.4f);
        program.Set(Uniform.Color, material.Color.Rgba);
        program.Set(Uniform.Emission, new Vector4(emission, emissionBloom));
        program.Set(Uniform.Finish, new Vector4(material.Glow, material.Gloss, material.Lit ? 1 : 0, fogged ? 1 : 0));
        program.Set(Uniform.Shine, new Vector4(material.Metallic, material.Mirror, material.DetailGlow, 0));
        if (material.Texture != null)
        {
            gpu.Bind(TextureSlot.Texture, material.Texture);
            program.Set(Uniform.Tiling, new Vector4(material.Tiling, material.Offset.X, material.Offset.Y));
            if (material.FinestPart != default)
                program.Set(Uniform.FinestPart, new Vector4(material.FinestPart * material.Tiling, 0, 0));
        }
        if (material.Detail != null)
        {
            var offset = material.DetailOffset + material.DetailScroll * Time.Now;
            gpu.Bind(TextureSlot.Detail, material.Detail);
            program.Set(Uniform.DetailColor, material.DetailColor.Rgba);
            program.Set(Uniform.DetailTiling, new Vector4(material.DetailTiling, offset.X, offset.Y));
        }
    }

    void SetBlending(Blend blend, Purpose purpose)
    {
        // Smoke and glass dim the bloom of what is behind them but add none, while they do add to a photo's coverage.
        var ownAlpha = purpose == Purpose.Photo ? GLEnum.One : GLEnum.Zero;
        if (blend == Blend.Additive)
            gl.BlendFunc(GLEnum.One, GLEnum.One);
        else
            gl.BlendFuncSeparate(GLEnum.One, GLEnum.OneMinusSrcAlpha, ownAlpha, GLEnum.OneMinusSrcAlpha);
    }

    static Needs NeedsOf(Material material) =>
        (material.Texture != null ? Needs.Textured : 0)
        | (material.Detail != null ? Needs.Detailed : 0)
        | (material.Gloss > 0 ? Needs.Glossy : 0)
        | (material.Mirror > 0 ? Needs.Mirroring : 0)
        | (material.Blend == Blend.CutOut ? Needs.CutOut : 0)
        | (material.Blend == Blend.Alpha ? Needs.Alpha : 0)
        | (material.Blend == Blend.Additive ? Needs.Additive : 0)
        | (material is { Blend: Blend.Alpha, Texture: not null } && material.FinestPart != default ? Needs.Fine : 0);
}

/// <summary>What a view is being drawn for.</summary>
enum Purpose { Screen, Mirror, Photo }
