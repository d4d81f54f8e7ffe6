namespace Velkor.Desktop;

/// <summary>What stays the same for a whole picture, laid out as in <c>frame.glsl</c>.</summary>
record struct FrameUniforms(
    Matrix4x4 Projection, Vector4 Ambient, Vector4 ToSun, Vector4 SunColor, Vector4 FogColor, Vector4 FogPlane, Vector4 Target)
{
    // Scenes give both a strength of about 1, which together would wash everything out.
    const float AmbientShare = 0.62f, SunShare = 0.6f;

    const float MirrorDepth = 1.9f;

    public static FrameUniforms For(DrawList list, Lighting lighting, RenderTarget target, bool alphaIsCoverage) => new(
        list.View.Projection,
        lighting.Ambient.Rgba * lighting.AmbientIntensity * AmbientShare,
        new(list.ToSun, 0),
        new(list.SunColor * SunShare, 0),
        lighting.FogColor.Rgba,
        lighting.Fog ? FogAhead(list.View.Forward, lighting.FogStart, lighting.FogEnd) : default,
        new(target.PixelSize, alphaIsCoverage ? 1 : 0, 0));

    /// <summary>A polished floor mirrors what stands on it and loses what is higher up: a black fog that rises from it.</summary>
    public readonly FrameUniforms FadingAbove(float heightOverEye) =>
        this with { FogColor = default, FogPlane = new Vector4(0, 1, 0, -heightOverEye) / MirrorDepth };

    static Vector4 FogAhead(Vector3 ahead, float start, float end) => new Vector4(ahead, -start) / MathF.Max(end - start, 0.01f);
}
