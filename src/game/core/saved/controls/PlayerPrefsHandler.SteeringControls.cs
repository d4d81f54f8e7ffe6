/*
 * Writes the player's changes to the two steering-wheel layouts, each setter storing one float
 * under its own key. ControlLayout's Manual_Steering and Auto_Steering rows hold these methods as
 * delegates, so they must stay static and take a single float. They leave the shared state alone:
 * SavePosition and SaveOpacity update its arrays first and then call them. The load methods
 * rebuild the same keys from their stem lists, so both sides must agree on each spelling.
 */
namespace Velkor.Game;

// Positions and opacities of the steering-wheel layouts. The keys follow no pattern, and saved files rely on every spelling.
public sealed partial class PlayerPrefsHandler
{
    /// <summary>
    /// Read back through the stem "AcceleratorSteering" with "_X" and "_Y" appended, and only if
    /// both values are present and finite.
    /// </summary>
    public static void SetAcceleratorSteering_X(float x) => Prefs.SetFloat("AcceleratorSteering_X", x);
    public static void SetAcceleratorSteering_Y(float y) => Prefs.SetFloat("AcceleratorSteering_Y", y);
    public static void SetBrakeSteering_X(float x) => Prefs.SetFloat("BrakeSteering_X", x);
    public static void SetBrakeSteering_Y(float y) => Prefs.SetFloat("BrakeSteering_Y", y);
    public static void SetHornSteering_X(float x) => Prefs.SetFloat("HornSteering_X", x);
    public static void SetHornSteering_Y(float y) => Prefs.SetFloat("HornSteering_Y", y);
    public static void SetCameraSteering_X(float x) => Prefs.SetFloat("CameraSteering_X", x);
    public static void SetCameraSteering_Y(float y) => Prefs.SetFloat("CameraSteering_Y", y);
    /// <summary>
    /// The position of the wheel itself, the Steering_Image row. Its stem is plain "Steering",
    /// whereas the other buttons put their own name before that word.
    /// </summary>
    public static void SetSteering_X(float x) => Prefs.SetFloat("Steering_X", x);
    public static void SetSteering_Y(float y) => Prefs.SetFloat("Steering_Y", y);
    public static void SetBoosterSteering_X(float x) => Prefs.SetFloat("BoosterSteering_X", x);
    public static void SetBoosterSteering_Y(float y) => Prefs.SetFloat("BoosterSteering_Y", y);
    public static void SetEmojiSteering_X(float x) => Prefs.SetFloat("EmojiSteering_X", x);
    public static void SetEmojiSteering_Y(float y) => Prefs.SetFloat("EmojiSteering_Y", y);

    /// <summary>
    /// The loader takes 0 to 1 inclusive and skips anything else, so a value beyond that is stored
    /// here but has no effect at the next start.
    /// </summary>
    public static void SetAcceleratorOpacity_Custom_Manual_Steering(float alpha) =>
        Prefs.SetFloat("AcceleratorOpacity_Custom_Manual_Steering", alpha);
    public static void SetBrakeOpacity_Custom_Manual_Steering(float alpha) =>
        Prefs.SetFloat("BrakeOpacity_Custom_Manual_Steering", alpha);
    public static void SetHornOpacity_Custom_Manual_Steering(float alpha) =>
        Prefs.SetFloat("HornOpacity_Custom_Manual_Steering", alpha);
    public static void SetCameraOpacity_Custom_Manual_Steering(float alpha) =>
        Prefs.SetFloat("CameraOpacity_Custom_Manual_Steering", alpha);
    /// <summary>
    /// The key has "SteeringOpacity" without the "Button" of the method's name; the loader's stem
    /// follows the key.
    /// </summary>
    public static void SetSteeringButtonOpacity_Custom_Manual_Steering(float alpha) =>
        Prefs.SetFloat("SteeringOpacity_Custom_Manual_Steering", alpha);
    public static void SetBoosterOpacity_Custom_Manual_Steering(float alpha) =>
        Prefs.SetFloat("BoosterOpacity_Custom_Manual_Steering", alpha);
    public static void SetEmojiOpacity_Custom_Manual_Steering(float alpha) =>
        Prefs.SetFloat("EmojiOpacity_Custom_Manual_Steering", alpha);

    /// <summary>
    /// The layout without an accelerator starts here, with keys of its own, so arranging one
    /// steering layout does not disturb the other.
    /// </summary>
    public static void SetBrakeSteering_Auto_X(float x) => Prefs.SetFloat("BrakeSteering_Auto_X", x);
    public static void SetBrakeSteering_Auto_Y(float y) => Prefs.SetFloat("BrakeSteering_Auto_Y", y);
    public static void SetHornSteering_Auto_X(float x) => Prefs.SetFloat("HornSteering_Auto_X", x);
    public static void SetHornSteering_Auto_Y(float y) => Prefs.SetFloat("HornSteering_Auto_Y", y);
    public static void SetCameraSteering_Auto_X(float x) => Prefs.SetFloat("CameraSteering_Auto_X", x);
    public static void SetCameraSteering_Auto_Y(float y) => Prefs.SetFloat("CameraSteering_Auto_Y", y);
    public static void SetSteering_Auto_X(float x) => Prefs.SetFloat("Steering_Auto_X", x);
    public static void SetSteering_Auto_Y(float y) => Prefs.SetFloat("Steering_Auto_Y", y);
    /// <summary>
    /// Unlike the brake, horn and camera keys above, those of the booster and the emoji button
    /// leave out "Steering". They still belong to this layout only, and the loader lists
    /// "Booster_Auto" and "Emoji_Auto" accordingly.
    /// </summary>
    public static void SetBooster_Auto_X(float x) => Prefs.SetFloat("Booster_Auto_X", x);
    public static void SetBooster_Auto_Y(float y) => Prefs.SetFloat("Booster_Auto_Y", y);
    public static void SetEmoji_Auto_X(float x) => Prefs.SetFloat("Emoji_Auto_X", x);
    public static void SetEmoji_Auto_Y(float y) => Prefs.SetFloat("Emoji_Auto_Y", y);

    /// <summary>
    /// Here the layout is named at the end of the key, "_Custom_Auto_Steering", which the loader
    /// appends to each stem.
    /// </summary>
    public static void SetBrakeOpacity_Custom_Auto_Steering(float alpha) =>
        Prefs.SetFloat("BrakeOpacity_Custom_Auto_Steering", alpha);
    public static void SetHornOpacity_Custom_Auto_Steering(float alpha) =>
        Prefs.SetFloat("HornOpacity_Custom_Auto_Steering", alpha);
    public static void SetCameraOpacity_Custom_Auto_Steering(float alpha) =>
        Prefs.SetFloat("CameraOpacity_Custom_Auto_Steering", alpha);
    /// <summary>
    /// Keeps the manual layout's stem, "SteeringOpacity"; only the ending separates the two wheels'
    /// opacities.
    /// </summary>
    public static void SetSteeringButtonOpacity_Custom_Auto_Steering(float alpha) =>
        Prefs.SetFloat("SteeringOpacity_Custom_Auto_Steering", alpha);
    public static void SetBoosterOpacity_Custom_Auto_Steering(float alpha) =>
        Prefs.SetFloat("BoosterOpacity_Custom_Auto_Steering", alpha);
    public static void SetEmojiOpacity_Custom_Auto_Steering(float alpha) =>
        Prefs.SetFloat("EmojiOpacity_Custom_Auto_Steering", alpha);
}
