namespace Velkor.Desktop;

/// <summary>What stays the same for a whole picture, laid out as in <c>frame.glsl</c>.</summary>
record struct FrameUniforms(
    Matrix4x4 Projection, Vector4 Ambient, Vector4 ToSun, Vector4 SunColor, Vector4 FogColor, Vector4 FogPlane, Vector4 Target,
    Vector4 Fade, Vector4 SkyAcross, Vector4 SkyUp, Vector4 SkyAhead, Vector4 SkyGain)
{
    // Scenes give both a strength of about 1, which together would wash everything out.
    const float AmbientShare = 0.62f, SunShare = 0.6f;

    const float MirrorDepth = 1.9f;

    /// <summary>How deep in the fog things start to dissolve into the sky.</summary>
    const float FirstVeil = 0.82f;

    public static FrameUniforms For(DrawList list, Lighting lighting, RenderTarget target, bool alphaIsCoverage)
    {
        var view = list.View;
        var sky = lighting.Sky ?? Sky.Studio;
        var (start, width) = Veil(lighting);
        var (near, far) = (view.Near, view.Far);
        return new(
            view.Projection,
            lighting.Ambient.Rgba * lighting.AmbientIntensity * AmbientShare,
            new(list.ToSun, 0),
            new(list.SunColor * SunShare, 0),
            lighting.FogColor.Rgba,
            lighting.Fog ? FogAhead(view.Forward, lighting.FogStart, lighting.FogEnd) : default,
            new(target.PixelSize, alphaIsCoverage ? 1 : 0, 0),
            // A depth d is far * near / (far - d * (far - near)) away, and the sky is (distance - start) / width solid there.
            new(far * near / width, far, far - near, -start / width),
            new(view.Right * view.Slope.X, sky.Rotation / 360),
            new(view.Up * view.Slope.Y, sky.Veil),
            new(view.Forward, 0),
            new(sky.Gain, sky.Outdoors ? 1 : 0));
    }

    /// <summary>
    /// How deep in the view things start to dissolve into the sky, where they do: whatever is lost in the fog would show
    /// against the sky as a flat cut-out, and pop in.
    /// </summary>
    public static float DissolvingBeyond(Lighting lighting) =>
        lighting is { Fog: true, Sky.Outdoors: true } ? Veil(lighting).Start : float.PositiveInfinity;

    static (float Start, float Width) Veil(Lighting lighting)
    {
        float start = float.Lerp(lighting.FogStart, lighting.FogEnd, FirstVeil);
        return (start, MathF.Max(lighting.FogEnd - start, 0.01f));
    }

    /// <summary>A polished floor mirrors what stands on it and loses what is higher up: a black fog that rises from it.</summary>
    public readonly FrameUniforms FadingAbove(float heightOverEye) =>
        this with { FogColor = default, FogPlane = new Vector4(0, 1, 0, -heightOverEye) / MirrorDepth };

    static Vector4 FogAhead(Vector3 ahead, float start, float end) => new Vector4(ahead, -start) / MathF.Max(end - start, 0.01f);
}
