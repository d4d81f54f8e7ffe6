/*
 * Stores each layout as separate floats, one per key. The setters hand their argument to
 * Prefs.SetFloat as it is, with no clamping or rounding, so a caller must pass the value it wants
 * to read back. Moving a control takes two calls, one for X and one for Y, and neither touches the
 * other. The plain position keys go with the opacity keys that say Manual; those that say Auto
 * form a second set, and the two sets share no key.
 */
namespace Velkor.Game;

// Positions and opacities of the tilt layouts. The keys follow no pattern, and saved files rely on every spelling.
public sealed partial class PlayerPrefsHandler
{
    /// <summary>
    /// Only the accelerator has an underscore before Tilt: its key is Accelerator_Tilt_X, where the
    /// brake's is BrakeTilt_X. Keys built from a control's name would therefore miss this pair.
    /// </summary>
    public static void SetAcceleratorTilt_X(float x) => Prefs.SetFloat("Accelerator_Tilt_X", x);
    public static void SetAcceleratorTilt_Y(float y) => Prefs.SetFloat("Accelerator_Tilt_Y", y);
    public static void SetBrakeTilt_X(float x) => Prefs.SetFloat("BrakeTilt_X", x);
    public static void SetBrakeTilt_Y(float y) => Prefs.SetFloat("BrakeTilt_Y", y);
    public static void SetHornTilt_X(float x) => Prefs.SetFloat("HornTilt_X", x);
    public static void SetHornTilt_Y(float y) => Prefs.SetFloat("HornTilt_Y", y);
    public static void SetCameraTilt_X(float x) => Prefs.SetFloat("CameraTilt_X", x);
    public static void SetCameraTilt_Y(float y) => Prefs.SetFloat("CameraTilt_Y", y);
    public static void SetBoosterTilt_X(float x) => Prefs.SetFloat("BoosterTilt_X", x);
    public static void SetBoosterTilt_Y(float y) => Prefs.SetFloat("BoosterTilt_Y", y);
    public static void SetEmojiTilt_X(float x) => Prefs.SetFloat("EmojiTilt_X", x);
    public static void SetEmojiTilt_Y(float y) => Prefs.SetFloat("EmojiTilt_Y", y);

    public static void SetAcceleratorOpacity_Custom_Manual_Tilt(float alpha) =>
        Prefs.SetFloat("AcceleratorOpacity_Custom_Manual_Tilt", alpha);
    public static void SetBrakeOpacity_Custom_Manual_Tilt(float alpha) =>
        Prefs.SetFloat("BrakeOpacity_Custom_Manual_Tilt", alpha);
    /// <summary>
    /// From here on the method names leave out Opacity but the keys keep it:
    /// SetHorn_Custom_Manual_Tilt(0.5f) stores 0.5 under HornOpacity_Custom_Manual_Tilt.
    /// </summary>
    public static void SetHorn_Custom_Manual_Tilt(float alpha) => Prefs.SetFloat("HornOpacity_Custom_Manual_Tilt", alpha);
    public static void SetCamera_Custom_Manual_Tilt(float alpha) => Prefs.SetFloat("CameraOpacity_Custom_Manual_Tilt", alpha);
    public static void SetBooster_Custom_Manual_Tilt(float alpha) => Prefs.SetFloat("BoosterOpacity_Custom_Manual_Tilt", alpha);
    public static void SetEmoji_Custom_Manual_Tilt(float alpha) => Prefs.SetFloat("EmojiOpacity_Custom_Manual_Tilt", alpha);

    /// <summary>
    /// The automatic layout has its own positions, so writing BrakeTilt_Auto_X leaves BrakeTilt_X
    /// as it was. It covers five controls, without the accelerator that the manual set includes.
    /// </summary>
    public static void SetBrakeTilt_Auto_X(float x) => Prefs.SetFloat("BrakeTilt_Auto_X", x);
    public static void SetBrakeTilt_Auto_Y(float y) => Prefs.SetFloat("BrakeTilt_Auto_Y", y);
    public static void SetHornTilt_Auto_X(float x) => Prefs.SetFloat("HornTilt_Auto_X", x);
    public static void SetHornTilt_Auto_Y(float y) => Prefs.SetFloat("HornTilt_Auto_Y", y);
    public static void SetCameraTilt_Auto_X(float x) => Prefs.SetFloat("CameraTilt_Auto_X", x);
    public static void SetCameraTilt_Auto_Y(float y) => Prefs.SetFloat("CameraTilt_Auto_Y", y);
    public static void SetBoosterTilt_Auto_X(float x) => Prefs.SetFloat("BoosterTilt_Auto_X", x);
    public static void SetBoosterTilt_Auto_Y(float y) => Prefs.SetFloat("BoosterTilt_Auto_Y", y);
    public static void SetEmojiTilt_Auto_X(float x) => Prefs.SetFloat("EmojiTilt_Auto_X", x);
    public static void SetEmojiTilt_Auto_Y(float y) => Prefs.SetFloat("EmojiTilt_Auto_Y", y);

    /// <summary>
    /// Auto comes before the axis in the position keys, but between Custom and Tilt in these.
    /// </summary>
    public static void SetBrakeOpacity_Custom_Auto_Tilt(float alpha) => Prefs.SetFloat("BrakeOpacity_Custom_Auto_Tilt", alpha);
    public static void SetHorn_Custom_Auto_Tilt(float alpha) => Prefs.SetFloat("HornOpacity_Custom_Auto_Tilt", alpha);
    public static void SetCamera_Custom_Auto_Tilt(float alpha) => Prefs.SetFloat("CameraOpacity_Custom_Auto_Tilt", alpha);
    public static void SetBooster_Custom_Auto_Tilt(float alpha) => Prefs.SetFloat("BoosterOpacity_Custom_Auto_Tilt", alpha);
    public static void SetEmoji_Custom_Auto_Tilt(float alpha) => Prefs.SetFloat("EmojiOpacity_Custom_Auto_Tilt", alpha);
}
