/*
 * Copies one row of a fixed table of looks onto the scene's post-processing settings. The settings
 * are fetched when the component awakes, and SetTheme tries again if there were none then.
 */
namespace Velkor.Game;

/// <summary>
/// The numeric value of a theme is its row in looks, so the two must keep the same order and
/// length.
/// </summary>
public enum ThemeType { Default, Warm, Cool, Dark, Neon }

/// <summary>Switches the scene's post-processing between a few moods.</summary>
public sealed class ThemeVolumeManager : Singleton<ThemeVolumeManager>
{
#pragma warning disable format
    // By theme: exposure, contrast, saturation, hue shift, colour filter, bloom, vignette.
    static readonly (float, float, float, float, Color, float, float)[] looks =
    [
        (    0,  0,   0,   0, new(1, 1, 1),            0.7f, 0.15f),
        ( 0.2f, 10,  10, -15, new(1, 0.85f, 0.65f),    0.8f, 0.18f),
        (-0.1f,  5,  -5,  20, new(0.75f, 0.85f, 1),    0.5f, 0.12f),
        (-0.4f, 20, -20,   0, new(0.65f, 0.65f, 0.7f), 0.2f, 0.35f),
        ( 0.4f, 30,  40,  15, new(0.8f, 0.6f, 1),      1.4f, 0.2f),
    ];
#pragma warning restore format

    PostProcessing? globalVolume;

    public void SetTheme(ThemeType theme)
    {
        if (globalVolume is null)
            Setup();
        // Without settings nothing changes. A value outside the enum, such as 7 from a cast, is
        // dropped here because it would index past the table.
        if (globalVolume is not { } post || !Enum.IsDefined(theme))
            return;
        (post.Exposure, post.Contrast, post.Saturation, post.HueShift, post.Filter, post.Bloom, post.Vignette) =
            looks[(int)theme];
    }

    protected override void Awake() => Setup();

    void Setup()
    {
        globalVolume = Lighting.Current.Post;
        if (globalVolume is null)
            Log.Note("ThemeVolumeManager: No Global Volume assigned!");
    }
}
