/*
 * Keeps colours in tables looked up by number, beside two settable fields for the garage's
 * backdrop. The paints, the Zarozuvadi's glow and both backdrop tables share one numbering, 0 to
 * PaintCount - 1, so adding or moving a paint means the same change in all four, and in its price
 * and unlock lists. Bottom lights are numbered separately, and LightNeverChosen (-1) is not a
 * valid index. Readonly fixes the array references, not the elements, which can still be
 * overwritten.
 */
namespace Velkor.Game;

// The colour tables.
public sealed partial class GameManager
{
    // By paint.
    public readonly Color[] colorCode =
    [
        new(1, 0.6824f, 0.0549f), new(1, 0.2705f, 0.0078f), new(0.6313f, 0.396f, 0.2509f),
        new(0.849f, 0.849f, 0.849f), new(0.0784f, 0.5098f, 0.0666f), new(0.0078f, 0.2039f, 0.4666f),
        new(0.8823f, 0.0666f, 0.1215f), new(0.945f, 0.2f, 0.447f), new(0.6784f, 0.3725f, 0.9764f),
        new(0.5686f, 0.5686f, 0.5686f), new(0.1215f, 0.5333f, 0.7176f), new(0.0666f, 0.0666f, 0.0666f),
    ];

    /// <summary>How brightly the Zarozuvadi's body glows in each paint.</summary>
    public readonly float[] zarozuvadiEmissIntensity =
        [0.8f, 0.8f, 1.5f, 0.8f, 1.76f, 1.88282f, 0.96373f, 0.86469f, 0.81753f, 1.59759f, 1.26182f, 1.2f];

    // By bottom light; light 0 is off.
    public readonly Color[] carBottomLightColorCode =
    [
        Color.Clear, new(1, 0.664f, 0, 0.8f), new(1, 0.1976f, 0.0078f, 0.8f),
        new(0.849f, 0.849f, 0.849f, 0.8f), new(0.5754f, 0.2204f, 0, 0.8f), new(0, 0.6509f, 0.1366f, 0.8f),
        new(0.8823f, 0.0666f, 0.1215f, 0.8f), new(0, 0.2741f, 0.6415f, 0.8f), new(0.5943f, 0.2495f, 0.2563f, 0.8f),
        new(0.5686f, 0.5686f, 0.5686f, 0.8f), new(0.3383f, 0.0756f, 0.5943f, 0.8f), new(0, 0.6875f, 1, 0.8f),
    ];

    // The glow of a fully upgraded car's name.
    public readonly Color carMaxOutEffectColor = new(0.9058f, 0.7411f, 0.3137f);
    /// <summary>
    /// Repeats the red, green and blue above; nothing links the two, so a new hue must be entered
    /// in both.
    /// </summary>
    public readonly Color carMaxOutEffectColorMultiplayerGamePlay = new(0.9058f, 0.7411f, 0.3137f, 0.5f);

    // The garage's backdrop: 0 is the default grey, 1 follows the paint through the tables below.
    public int garageBGcolor = 1;
    public bool withGlassReflectionShader;
    public readonly Color garageBGColorCodeWithoutReflection_DefaultColorCode = Color.Grey(0.191f);

    /// <summary>
    /// Hand-set per paint, not computed: paints 4 and 7 repeat their body colour exactly, while
    /// grey paint 3 drops from 0.849 to 0.5471.
    /// </summary>
    public readonly Color[] garageBGcolorCodes =
    [
        new(0.5283f, 0.3515f, 0.0024f), new(0.4905f, 0.1295f, 0), new(0.3301f, 0.1375f, 0),
        new(0.5471f, 0.5471f, 0.5471f), new(0.0784f, 0.5098f, 0.0666f), new(0, 0.0604f, 0.1415f),
        new(0.4622f, 0, 0.0338f), new(0.945f, 0.2f, 0.447f), new(0.3669f, 0.0169f, 0.7169f),
        new(0.2641f, 0.2641f, 0.2641f), new(0, 0.2343f, 0.3207f), new(0.1792f, 0.1792f, 0.1792f),
    ];

    /// <summary>
    /// Same paint order, with its own values: paint 4's green is 0.173 here against 0.5098 above.
    /// </summary>
    public readonly Color[] garageBGColorCodeWithoutReflection =
    [
        new(0.34f, 0.224f, 0), new(0.34f, 0.09f, 0), new(0.22f, 0.1336f, 0.0786f),
        new(0.29f, 0.29f, 0.29f), new(0.0376f, 0.173f, 0.0338f), new(0.0107f, 0.0733f, 0.161f),
        new(0.296f, 0.0138f, 0.0353f), new(0.312f, 0.0722f, 0.1522f), new(0.226f, 0.1341f, 0.318f),
        new(0.193f, 0.193f, 0.193f), new(0.0668f, 0.1807f, 0.22f), new(0.149f, 0.149f, 0.149f),
    ];

    /// <summary>
    /// Not in paint order: paint 0's orange is, within rounding, entry 3 here.
    /// </summary>
    public readonly Color[] chaseCarsColorCodees =
    [
        new(0.2705f, 0.7019f, 0.6313f), new(0, 0.8274f, 0.8901f), new(0.4431f, 0.749f, 0.1686f),
        new(1, 0.6823f, 0.0549f), new(0.1333f, 0.749f, 0.6078f), new(0.8901f, 0.6705f, 0.349f),
        new(0.9254f, 0.1019f, 0.2235f), new(0.3411f, 0.1019f, 0.9254f), new(0.0901f, 0.5019f, 0.1176f),
        new(0.9803f, 0.5019f, 0.1176f), new(0.145f, 0.145f, 0.145f), new(0.8313f, 0.8313f, 0.8313f),
    ];

    /// <summary>
    /// Also has its own order: entries 1 and 2 equal those paints, but entry 4 is the blue of paint
    /// 5.
    /// </summary>
    public readonly Color[] airBalloonsColorCode =
    [
        new(1, 0.8235f, 0.1137f), new(1, 0.2705f, 0.0078f), new(0.6313f, 0.396f, 0.2509f),
        new(0.3019f, 0.8235f, 0.4117f), new(0.0078f, 0.2039f, 0.4666f), new(0.8823f, 0.0666f, 0.1215f),
        new(0.9803f, 0.3843f, 0.396f), new(0.6784f, 0.3725f, 0.9764f), new(0.5686f, 0.5686f, 0.5686f),
        new(0.1215f, 0.5333f, 0.7176f), new(0.9339f, 0.1189f, 0.625f), new(0.9905f, 0, 0.0088f),
    ];
}
