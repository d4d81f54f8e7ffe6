namespace Velkor.Engine;

/// <summary>What is done to the finished 3D picture.</summary>
public sealed class PostProcessing
{
    static readonly Vector3 luminance = new(0.299f, 0.587f, 0.114f);

    /// <summary>The strength of the halo around things that glow.</summary>
    public float Bloom { get; set; } = 0.7f;

    /// <summary>How dark the corners are, from 0 to 1.</summary>
    public float Vignette { get; set; } = 0.15f;

    /// <summary>Multiplies <see cref="Vignette"/>, for an effect that comes and goes over the scene's own look.</summary>
    public float VignetteScale { get; set; } = 1;

    /// <summary>In stops: 1 doubles the light.</summary>
    public float Exposure { get; set; }

    /// <summary>In percent, from -100 to 100.</summary>
    public float Contrast { get; set; }

    /// <summary>In percent: -100 is black and white.</summary>
    public float Saturation { get; set; }

    /// <summary>In degrees around the colour wheel.</summary>
    public float HueShift { get; set; }

    /// <summary>Multiplies the colour of the whole picture.</summary>
    public Color Filter { get; set; } = Color.White;

    /// <summary>All the colour adjustments as one transform of (r, g, b).</summary>
    public Matrix4x4 ColorMatrix
    {
        get
        {
            const float DisplayGamma = 2.2f;
            var grey = new Matrix4x4(
                luminance.X, luminance.X, luminance.X, 0,
                luminance.Y, luminance.Y, luminance.Y, 0,
                luminance.Z, luminance.Z, luminance.Z, 0,
                0, 0, 0, 1);
            return Matrix4x4.CreateScale(Filter.Rgb * MathF.Pow(2, Exposure / DisplayGamma))
                * Matrix4x4.CreateScale(1 + Contrast / 100, centerPoint: new(0.5f))
                * Matrix4x4.CreateFromQuaternion(Rotations.Around(Vector3.One, HueShift))
                * Matrix4x4.Lerp(grey, Matrix4x4.Identity, 1 + Saturation / 100);
        }
    }
}
