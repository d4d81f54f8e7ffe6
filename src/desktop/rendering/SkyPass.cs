using Silk.NET.OpenGL;

namespace Velkor.Desktop;

/// <summary>Draws the sky, and keeps the small map of the surroundings that glossy surfaces mirror.</summary>
sealed class SkyPass(Gpu gpu)
{
    // The map is seen blurred on curved paint; in software a quarter of the pixels costs a quarter of the time to redraw.
    const int MapSize = 512, SoftwareMapSize = 256;

    /// <summary>
    /// A map that drifts, as the light does in a tunnel's mouth, is drawn again a band a picture behind the one shown, and
    /// then given its mipmaps: no picture pays for more than one of these steps.
    /// </summary>
    const int Bands = 4;

    /// <summary>A map is finished at once when it has waited this many ticks, or when pictures come further apart than this.</summary>
    const int LongestLag = 6;

    // Rings crowd at the horizon, where the camera looks. Below it the cleared background is already the right colour.
    static readonly Mesh dome = new MeshBuilder()
        .Grid(64, 20, (u, v) => Rotations.Euler(-89.9f * v * v, 360 * u - 180, 0).Turn(Vector3.UnitZ))
        .Change(vertex => vertex with { Uv = vertex.Uv.WithY(1 - MathF.Pow(1 - vertex.Uv.Y, 2)) })
        .Build();

    readonly ShaderProgram domeProgram = new(gpu.Gl, "sky.vert", "sky.frag");
    readonly ShaderProgram mapProgram = new(gpu.Gl, "screen.vert", "reflections.frag");
    readonly MipmapPass mipmaps = new(gpu);
    RenderTarget shownMap = new(gpu.Gl), nextMap = new(gpu.Gl);
    Surroundings? shown, next;
    int nextStep, scene = -1;
    long nextSince, lastPicture;

    /// <summary>Counts the maps that pictures have been given, which tells a picture drawn with one from one drawn with the next.</summary>
    public int MapsShown { get; private set; }

    /// <summary>Draws the sky over what nothing covers. What reaches into the last of the fog has dissolved into it already.</summary>
    public void Draw(Sky sky, in View view)
    {
        domeProgram.Use();
        domeProgram.Set(Uniform.Model, Matrix4x4.CreateScale(view.Far) * Matrix4x4.CreateRotationY(sky.Rotation * Maths.ToRadians));
        gpu.Bind(TextureSlot.Texture, sky);
        gpu.Gl.DepthMask(false);
        gpu.Gl.Disable(EnableCap.CullFace);
        gpu.Draw(dome);
    }

    /// <summary>
    /// Binds the map for a lighting. A new scene's, or a photo's, is drawn at once; one that has changed visibly since is
    /// drawn again over the next pictures.
    /// </summary>
    /// <param name="forPhoto">Draws it at once without showing it to the pictures that follow, which keep their own.</param>
    public void BindReflections(Lighting lighting, bool forPhoto = false)
    {
        var sky = lighting.Reflections ?? lighting.Sky ?? Sky.Studio;
        Surroundings wanted = new(sky, sky.Gain, sky.Veil, sky.Rotation, lighting.FogColor);
        if (forPhoto)
        {
            (next, nextStep) = (wanted, 0);
            while (nextStep < Bands)
                DrawNextStep();
            MakeMipmaps(nextMap);
            gpu.Bind(TextureSlot.Reflections, nextMap.Texture);
            next = null;
            return;
        }

        bool slow = Time.Ticks - lastPicture > LongestLag;
        lastPicture = Time.Ticks;
        if (shown is null || scene != Scenes.LoadCount)
        {
            (scene, next, nextStep) = (Scenes.LoadCount, wanted, 0);
            while (next is not null)
                DrawNextStep();
        }
        else
        {
            if (next is null && shown.Value.Differs(wanted))
                (next, nextStep, nextSince) = (wanted, 0, Time.Ticks);
            while (next is not null)
            {
                DrawNextStep();
                if (!slow && Time.Ticks - nextSince <= LongestLag)
                    break;
            }
        }
        gpu.Bind(TextureSlot.Reflections, shownMap.Texture);
    }

    void DrawNextStep()
    {
        var surroundings = next!.Value;
        if (nextStep == Bands)
        {
            // Without mipmaps a strip light breaks into dashes along every crease of a body.
            MakeMipmaps(nextMap);
            (shownMap, nextMap, shown, next) = (nextMap, shownMap, surroundings, null);
            MapsShown++;
            return;
        }

        int size = gpu.Quality.IsSoftware ? SoftwareMapSize : MapSize;
        nextMap.Bind(size, size);
        mapProgram.Use();
        mapProgram.Set(Uniform.Fog, surroundings.Fog.Rgba);
        mapProgram.Set(Uniform.Shine, new Vector4(surroundings.Rotation / 360, surroundings.Sky.Brilliance, 0, 0));
        Apply(mapProgram, surroundings.Gain, surroundings.Sky.Outdoors, surroundings.Veil);
        gpu.Bind(TextureSlot.Texture, surroundings.Sky);
        int from = size * nextStep / Bands, to = size * (nextStep + 1) / Bands;
        gpu.Gl.Enable(EnableCap.ScissorTest);
        gpu.Gl.Scissor(0, from, (uint)size, (uint)(to - from));
        gpu.Cover();
        gpu.Gl.Disable(EnableCap.ScissorTest);
        nextStep++;
    }

    void MakeMipmaps(RenderTarget map)
    {
        if (gpu.Quality.IsSoftware)
            mipmaps.Make(map);
        else
            map.Texture.MakeMipmaps(gpu.Gl, blended: true);
    }

    static void Apply(ShaderProgram program, Vector3 gain, bool outdoors, float veil)
    {
        program.Set(Uniform.Color, new Vector4(gain, outdoors ? 1 : 0));
        program.Set(Uniform.Veil, veil);
    }

    /// <summary>What the map of the surroundings is drawn from. Indoors neither the fog nor the veil reaches it.</summary>
    readonly record struct Surroundings(Sky Sky, Vector3 Gain, float Veil, float Rotation, Color Fog)
    {
        /// <summary>A change of fog colour or veil smaller than this, or of brightness by this share, does not show on paint.</summary>
        const float Tolerance = 1 / 48f;

        public bool Differs(in Surroundings other)
        {
            if (Sky != other.Sky || Rotation != other.Rotation || Beyond(other.Gain / Vector3.Max(Gain, new(1e-3f)), Vector3.One))
                return true;
            return Sky.Outdoors && (Beyond(Fog.Rgb, other.Fog.Rgb) || MathF.Abs(Veil - other.Veil) > Tolerance);
        }

        static bool Beyond(Vector3 a, Vector3 b)
        {
            var change = Vector3.Abs(a - b);
            return MathF.Max(MathF.Max(change.X, change.Y), change.Z) > Tolerance;
        }
    }
}
