using Silk.NET.OpenGL;

namespace Velkor.Desktop;

/// <summary>Draws the sky, and keeps the small map of the surroundings that glossy surfaces mirror.</summary>
sealed class SkyPass(Gpu gpu)
{
    const int Veils = 3;

    // The map is seen blurred on curved paint; in software a quarter of the pixels costs a quarter of the time to redraw.
    const int MapSize = 512, SoftwareMapSize = 256;

    /// <summary>A change of fog colour smaller than this, in any channel, does not show on paint.</summary>
    const float FogTolerance = 1 / 48f;

    /// <summary>How deep in the fog things start to dissolve into the sky.</summary>
    const float FirstVeil = 0.82f;

    // Rings crowd at the horizon, where the camera looks. Below it the cleared background is already the right colour.
    static readonly Mesh dome = new MeshBuilder()
        .Grid(64, 20, (u, v) => Rotations.Euler(-89.9f * v * v, 360 * u - 180, 0).Turn(Vector3.UnitZ))
        .Change(vertex => vertex with { Uv = vertex.Uv.WithY(1 - MathF.Pow(1 - vertex.Uv.Y, 2)) })
        .Build();

    readonly ShaderProgram domeProgram = new(gpu.Gl, "sky.vert", "sky.frag");
    readonly ShaderProgram mapProgram = new(gpu.Gl, "screen.vert", "reflections.frag");
    readonly RenderTarget map = new(gpu.Gl);
    (Sky?, Vector3, float, float, Color) mapped;

    public void Draw(Sky sky, Lighting lighting, in View view)
    {
        domeProgram.Use();
        var turn = Matrix4x4.CreateRotationY(sky.Rotation * Maths.ToRadians);
        domeProgram.Set(Uniform.Model, Matrix4x4.CreateScale(view.Far) * turn);
        Apply(sky, domeProgram);
        gpu.Gl.DepthMask(false);
        gpu.Gl.Disable(EnableCap.CullFace);
        if (lighting.Fog && sky.Outdoors)
            DrawInVeils(lighting, view);
        else
            gpu.Draw(dome);
    }

    /// <summary>Binds the map for a lighting, drawing it first if anything in it has changed.</summary>
    public void BindReflections(Lighting lighting)
    {
        var sky = lighting.Reflections ?? lighting.Sky ?? Sky.Studio;
        var wanted = (sky, sky.Gain, sky.Veil, sky.Rotation, lighting.FogColor);
        if (Differs(mapped, wanted))
        {
            mapped = wanted;
            int size = gpu.Quality.IsSoftware ? SoftwareMapSize : MapSize;
            map.Bind(size, size);
            mapProgram.Use();
            mapProgram.Set(Uniform.Fog, lighting.FogColor.Rgba);
            mapProgram.Set(Uniform.Shine, new Vector4(sky.Rotation / 360, sky.Brilliance, 0, 0));
            Apply(sky, mapProgram);
            gpu.Cover();
            // Without mipmaps a strip light breaks into dashes along every crease of a body.
            map.Texture.MakeMipmaps(gpu.Gl, blended: true);
        }
        gpu.Bind(TextureSlot.Reflections, map.Texture);
    }

    static bool Differs((Sky?, Vector3, float, float, Color Fog) mapped, (Sky?, Vector3, float, float, Color Fog) wanted)
    {
        if ((mapped with { Fog = default }) != (wanted with { Fog = default }))
            return true;
        var change = Vector3.Abs(mapped.Fog.Rgb - wanted.Fog.Rgb);
        return MathF.Max(MathF.Max(change.X, change.Y), change.Z) > FogTolerance;
    }

    /// <summary>
    /// Whatever is lost in the fog would show against the sky as a flat cut-out, and pop in. So the dome is drawn several
    /// times through the last of the fog, ever more solid, and distant things dissolve into the sky itself.
    /// </summary>
    void DrawInVeils(Lighting lighting, in View view)
    {
        var gl = gpu.Gl;
        gl.BlendFunc(GLEnum.ConstantAlpha, GLEnum.OneMinusConstantAlpha);
        for (int veil = 0; veil < Veils; veil++)
        {
            float distance = float.Lerp(lighting.FogStart, lighting.FogEnd, float.Lerp(FirstVeil, 1, veil / (Veils - 1f)));
            float depth = MathF.Min(view.Far * (distance - view.Near) / (distance * (view.Far - view.Near)), 1);
            gl.DepthRange(depth, depth);
            gl.BlendColor(0, 0, 0, 1f / (Veils - veil));
            gpu.Switch(EnableCap.Blend, veil < Veils - 1);
            gpu.Draw(dome);
        }
        gl.DepthRange(0, 1);
    }

    void Apply(Sky sky, ShaderProgram program)
    {
        gpu.Bind(TextureSlot.Texture, sky);
        program.Set(Uniform.Color, new Vector4(sky.Gain, sky.Outdoors ? 1 : 0));
        program.Set(Uniform.Veil, sky.Veil);
    }
}
