/*
 * Writes the player's changes to the two button-steered layouts, one float under one fixed key per
 * setter. ControlLayout's table holds these methods as delegates, and its SavePosition and
 * SaveOpacity call them after putting the same value into the shared state's arrays. At the next
 * start ButtonControlsSetOnLoad and ButtonOpacityControlSetOnLoad build the same keys from stems
 * and endings, so a key changed here must change there too. The manual and automatic layouts share
 * no key.
 */
namespace Velkor.Game;

// Positions and opacities of the button layouts. The keys follow no pattern, and saved files rely on every spelling.
public sealed partial class PlayerPrefsHandler
{
    /// <summary>
    /// The X and Y setters work as a pair: loading takes a position only when both keys hold finite
    /// numbers, so a button saved with X alone keeps the position it had. The part before "_X" and
    /// "_Y" is the stem that ButtonControlsSetOnLoad lists, here "AccelerateButton", while the
    /// opacity key of the same button begins with "Accelerator".
    /// </summary>
    public static void SetAccelerateButton_X(float x) => Prefs.SetFloat("AccelerateButton_X", x);
    public static void SetAccelerateButton_Y(float y) => Prefs.SetFloat("AccelerateButton_Y", y);
    public static void SetBrakeButton_X(float x) => Prefs.SetFloat("BrakeButton_X", x);
    public static void SetBrakeButton_Y(float y) => Prefs.SetFloat("BrakeButton_Y", y);
    public static void SetHornButton_X(float x) => Prefs.SetFloat("HornButton_X", x);
    public static void SetHornButton_Y(float y) => Prefs.SetFloat("HornButton_Y", y);
    public static void SetCameraButton_X(float x) => Prefs.SetFloat("CameraButton_X", x);
    public static void SetCameraButton_Y(float y) => Prefs.SetFloat("CameraButton_Y", y);
    public static void SetLeftButton_X(float x) => Prefs.SetFloat("LeftButton_X", x);
    public static void SetLeftButton_Y(float y) => Prefs.SetFloat("LeftButton_Y", y);
    public static void SetRightButton_X(float x) => Prefs.SetFloat("RightButton_X", x);
    public static void SetRightButton_Y(float y) => Prefs.SetFloat("RightButton_Y", y);
    public static void SetBoosterButton_X(float x) => Prefs.SetFloat("BoosterButton_X", x);
    public static void SetBoosterButton_Y(float y) => Prefs.SetFloat("BoosterButton_Y", y);
    public static void SetEmojiButton_X(float x) => Prefs.SetFloat("EmojiButton_X", x);
    public static void SetEmojiButton_Y(float y) => Prefs.SetFloat("EmojiButton_Y", y);

    /// <summary>
    /// Opacities are written as given, without a range check, but loading accepts only 0 to 1, both
    /// included. A saved 1.2 would be ignored at the next start rather than cut to 1, so the caller
    /// has to keep to the range.
    /// </summary>
    public static void SetAcceleratorOpacity_Custom_Manual_Button(float alpha) =>
        Prefs.SetFloat("AcceleratorOpacity_Custom_Manual_Button", alpha);
    public static void SetBrakeOpacity_Custom_Manual_Button(float alpha) =>
        Prefs.SetFloat("BrakeOpacity_Custom_Manual_Button", alpha);
    public static void SetHornOpacity_Custom_Manual_Button(float alpha) =>
        Prefs.SetFloat("HornOpacity_Custom_Manual_Button", alpha);
    public static void SetCameraOpacity_Custom_Manual_Button(float alpha) =>
        Prefs.SetFloat("CameraOpacity_Custom_Manual_Button", alpha);
    /// <summary>
    /// The key says "Left" where the method says "LeftButton"; the loader's stem is "LeftOpacity"
    /// to match.
    /// </summary>
    public static void SetLeftButtonOpacity_Custom_Manual_Button(float alpha) =>
        Prefs.SetFloat("LeftOpacity_Custom_Manual_Button", alpha);
    /// <summary>
    /// The key is spelled "Rightpacity", and the loader uses the same spelling. Correcting it on
    /// one side only would stop this opacity from being restored, and correcting it on both would
    /// orphan the values already saved.
    /// </summary>
    public static void SetRightButtonOpacity_Custom_Manual_Button(float alpha) =>
        Prefs.SetFloat("Rightpacity_Custom_Manual_Button", alpha);
    public static void SetBoosterOpacity_Custom_Manual_Button(float alpha) =>
        Prefs.SetFloat("BoosterOpacity_Custom_Manual_Button", alpha);
    public static void SetEmojiOpacity_Custom_Manual_Button(float alpha) =>
        Prefs.SetFloat("EmojiOpacity_Custom_Manual_Button", alpha);

    /// <summary>
    /// From here on come the setters of the layout without an accelerator, which is why none exists
    /// for that button. "_Auto" stands before the axis, so that the loader can append "_X" or "_Y"
    /// to the stem "BrakeButton_Auto".
    /// </summary>
    public static void SetBrakeButton_Auto_X(float x) => Prefs.SetFloat("BrakeButton_Auto_X", x);
    public static void SetBrakeButton_Auto_Y(float y) => Prefs.SetFloat("BrakeButton_Auto_Y", y);
    public static void SetHornButton_Auto_X(float x) => Prefs.SetFloat("HornButton_Auto_X", x);
    public static void SetHornButton_Auto_Y(float y) => Prefs.SetFloat("HornButton_Auto_Y", y);
    public static void SetCameraButton_Auto_X(float x) => Prefs.SetFloat("CameraButton_Auto_X", x);
    public static void SetCameraButton_Auto_Y(float y) => Prefs.SetFloat("CameraButton_Auto_Y", y);
    public static void SetLeftButton_Auto_X(float x) => Prefs.SetFloat("LeftButton_Auto_X", x);
    public static void SetLeftButton_Auto_Y(float y) => Prefs.SetFloat("LeftButton_Auto_Y", y);
    public static void SetRightButton_Auto_X(float x) => Prefs.SetFloat("RightButton_Auto_X", x);
    public static void SetRightButton_Auto_Y(float y) => Prefs.SetFloat("RightButton_Auto_Y", y);
    public static void SetBoosterButton_Auto_X(float x) => Prefs.SetFloat("BoosterButton_Auto_X", x);
    public static void SetBoosterButton_Auto_Y(float y) => Prefs.SetFloat("BoosterButton_Auto_Y", y);
    public static void SetEmojiButton_Auto_X(float x) => Prefs.SetFloat("EmojiButton_Auto_X", x);
    public static void SetEmojiButton_Auto_Y(float y) => Prefs.SetFloat("EmojiButton_Auto_Y", y);

    /// <summary>
    /// The opacity keys mark the layout at their end instead: the loader joins "BrakeOpacity" and
    /// "_Custom_Auto_Button", and the same stem serves the other layouts with another ending.
    /// </summary>
    public static void SetBrakeOpacity_Custom_Auto_Button(float alpha) =>
        Prefs.SetFloat("BrakeOpacity_Custom_Auto_Button", alpha);
    public static void SetHornOpacity_Custom_Auto_Button(float alpha) => Prefs.SetFloat("HornOpacity_Custom_Auto_Button", alpha);
    public static void SetCameraOpacity_Custom_Auto_Button(float alpha) =>
        Prefs.SetFloat("CameraOpacity_Custom_Auto_Button", alpha);
    public static void SetLeftButtonOpacity_Custom_Auto_Button(float alpha) =>
        Prefs.SetFloat("LeftOpacity_Custom_Auto_Button", alpha);
    /// <summary>
    /// Shares the spelling "Rightpacity" with the manual layout, and the loader's list for this
    /// layout repeats it.
    /// </summary>
    public static void SetRightButtonOpacity_Custom_Auto_Button(float alpha) =>
        Prefs.SetFloat("Rightpacity_Custom_Auto_Button", alpha);
    public static void SetBoosterOpacity_Custom_Auto_Button(float alpha) =>
        Prefs.SetFloat("BoosterOpacity_Custom_Auto_Button", alpha);
    public static void SetEmojiOpacity_Custom_Auto_Button(float alpha) =>
        Prefs.SetFloat("EmojiOpacity_Custom_Auto_Button", alpha);
}
