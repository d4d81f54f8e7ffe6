/*
 * Defines the on-screen control layouts, three schemes with an accelerator button and the same
 * three without, as rows that tie a button's node name to the three setters that save its X, Y and
 * opacity. The setters come from PlayerPrefsHandler through the static using and are held as
 * delegates, so building a layout neither reads nor writes a preference. A button's place in its
 * list is its slot, the number that indexes the position and opacity arrays and that
 * PlayerPrefsHandler's key lists follow on loading. The list at the end gathers the layouts for
 * ControlLayout.Current to index by the player's settings.
 */
using static Velkor.Game.PlayerPrefsHandler;

namespace Velkor.Game;

public sealed partial class ControlLayout
{
    /// <summary>
    /// The lambdas fetch the arrays from the shared state at each access, so the layout holds no
    /// copy that could fall behind. Slots run from 0 for Accelerator to 5 for Emoji_Taunt.
    /// Inserting or swapping a row alone would load one button's saved values into another: the key
    /// lists in ButtonControlsSetOnLoad and ButtonOpacityControlSetOnLoad must change with it.
    /// </summary>
    public static readonly ControlLayout Manual_Tilt = new(
        s => s.customiseControls_Manual_Tilt, s => s.controlsOpacityLevel_Manual_Tilt,
        s => s.customisation_Controls_Order_Tilt_Manual, "customisation_Controls_Order_Tilt_Manual",
        [
            new("Accelerator", SetAcceleratorTilt_X, SetAcceleratorTilt_Y, SetAcceleratorOpacity_Custom_Manual_Tilt),
            new("Brake", SetBrakeTilt_X, SetBrakeTilt_Y, SetBrakeOpacity_Custom_Manual_Tilt),
            new("Horn", SetHornTilt_X, SetHornTilt_Y, SetHorn_Custom_Manual_Tilt),
            new("Camera_Button", SetCameraTilt_X, SetCameraTilt_Y, SetCamera_Custom_Manual_Tilt),
            new("Booster", SetBoosterTilt_X, SetBoosterTilt_Y, SetBooster_Custom_Manual_Tilt),
            new("Emoji_Taunt", SetEmojiTilt_X, SetEmojiTilt_Y, SetEmoji_Custom_Manual_Tilt),
        ]);

    /// <summary>
    /// Without the accelerator row the other slots move down by one: Brake is 1 in Manual_Tilt and
    /// 0 here. A slot number therefore belongs to one layout only, and SlotOf("Accelerator") gives
    /// -1 here.
    /// </summary>
    public static readonly ControlLayout Auto_Tilt = new(
        s => s.customiseControls_Auto_Tilt, s => s.controlsOpacityLevel_Auto_Tilt,
        s => s.customisation_Controls_Order_Tilt_Auto, "customisation_Controls_Order_Tilt_Auto",
        [
            new("Brake", SetBrakeTilt_Auto_X, SetBrakeTilt_Auto_Y, SetBrakeOpacity_Custom_Auto_Tilt),
            new("Horn", SetHornTilt_Auto_X, SetHornTilt_Auto_Y, SetHorn_Custom_Auto_Tilt),
            new("Camera_Button", SetCameraTilt_Auto_X, SetCameraTilt_Auto_Y, SetCamera_Custom_Auto_Tilt),
            new("Booster", SetBoosterTilt_Auto_X, SetBoosterTilt_Auto_Y, SetBooster_Custom_Auto_Tilt),
            new("Emoji_Taunt", SetEmojiTilt_Auto_X, SetEmojiTilt_Auto_Y, SetEmoji_Custom_Auto_Tilt),
        ]);

    /// <summary>
    /// Steering takes two buttons here, in slots 4 and 5 of eight. The saved order holds these
    /// names rather than slot numbers, so renaming a button would break the match with orders
    /// already saved.
    /// </summary>
    public static readonly ControlLayout Manual_Button = new(
        s => s.customiseControls_Manual_Button, s => s.controlsOpacityLevel_Manual_Button,
        s => s.customisation_Controls_Order_Button_Manual, "customisation_Controls_Order_Button_Manual",
        [
            new("Accelerator", SetAccelerateButton_X, SetAccelerateButton_Y, SetAcceleratorOpacity_Custom_Manual_Button),
            new("Brake", SetBrakeButton_X, SetBrakeButton_Y, SetBrakeOpacity_Custom_Manual_Button),
            new("Horn", SetHornButton_X, SetHornButton_Y, SetHornOpacity_Custom_Manual_Button),
            new("Camera_Button", SetCameraButton_X, SetCameraButton_Y, SetCameraOpacity_Custom_Manual_Button),
            new("LeftButton", SetLeftButton_X, SetLeftButton_Y, SetLeftButtonOpacity_Custom_Manual_Button),
            new("RightButton", SetRightButton_X, SetRightButton_Y, SetRightButtonOpacity_Custom_Manual_Button),
            new("Booster", SetBoosterButton_X, SetBoosterButton_Y, SetBoosterOpacity_Custom_Manual_Button),
            new("Emoji_Taunt", SetEmojiButton_X, SetEmojiButton_Y, SetEmojiOpacity_Custom_Manual_Button),
        ]);

    /// <summary>
    /// Has its own arrays, setters and keys, so moving the brake here leaves the brake of
    /// Manual_Button where it was.
    /// </summary>
    public static readonly ControlLayout Auto_Button = new(
        s => s.customiseControls_Auto_Button, s => s.controlsOpacityLevel_Auto_Button,
        s => s.customisation_Controls_Order_Button_Auto, "customisation_Controls_Order_Button_Auto",
        [
            new("Brake", SetBrakeButton_Auto_X, SetBrakeButton_Auto_Y, SetBrakeOpacity_Custom_Auto_Button),
            new("Horn", SetHornButton_Auto_X, SetHornButton_Auto_Y, SetHornOpacity_Custom_Auto_Button),
            new("Camera_Button", SetCameraButton_Auto_X, SetCameraButton_Auto_Y, SetCameraOpacity_Custom_Auto_Button),
            new("LeftButton", SetLeftButton_Auto_X, SetLeftButton_Auto_Y, SetLeftButtonOpacity_Custom_Auto_Button),
            new("RightButton", SetRightButton_Auto_X, SetRightButton_Auto_Y, SetRightButtonOpacity_Custom_Auto_Button),
            new("Booster", SetBoosterButton_Auto_X, SetBoosterButton_Auto_Y, SetBoosterOpacity_Custom_Auto_Button),
            new("Emoji_Taunt", SetEmojiButton_Auto_X, SetEmojiButton_Auto_Y, SetEmojiOpacity_Custom_Auto_Button),
        ]);

    /// <summary>
    /// The wheel is a single slot, 4, where Manual_Button has LeftButton; the booster and the emoji
    /// button follow at 5 and 6.
    /// </summary>
    public static readonly ControlLayout Manual_Steering = new(
        s => s.customiseControls_Manual_Steering, s => s.controlsOpacityLevel_Manual_Steering,
        s => s.customisation_Controls_Order_Steering_Manual, "customisation_Controls_Order_Steering_Manual",
        [
            new("Accelerator", SetAcceleratorSteering_X, SetAcceleratorSteering_Y, SetAcceleratorOpacity_Custom_Manual_Steering),
            new("Brake", SetBrakeSteering_X, SetBrakeSteering_Y, SetBrakeOpacity_Custom_Manual_Steering),
            new("Horn", SetHornSteering_X, SetHornSteering_Y, SetHornOpacity_Custom_Manual_Steering),
            new("Camera_Button", SetCameraSteering_X, SetCameraSteering_Y, SetCameraOpacity_Custom_Manual_Steering),
            new("Steering_Image", SetSteering_X, SetSteering_Y, SetSteeringButtonOpacity_Custom_Manual_Steering),
            new("Booster", SetBoosterSteering_X, SetBoosterSteering_Y, SetBoosterOpacity_Custom_Manual_Steering),
            new("Emoji_Taunt", SetEmojiSteering_X, SetEmojiSteering_Y, SetEmojiOpacity_Custom_Manual_Steering),
        ]);

    /// <summary>
    /// The position setters of the last two rows lack "Steering" in their names but serve this
    /// layout alone: Auto_Tilt and Auto_Button have their own.
    /// </summary>
    public static readonly ControlLayout Auto_Steering = new(
        s => s.customiseControls_Auto_Steering, s => s.controlsOpacityLevel_Auto_Steering,
        s => s.customisation_Controls_Order_Steering_Auto, "customisation_Controls_Order_Steering_Auto",
        [
            new("Brake", SetBrakeSteering_Auto_X, SetBrakeSteering_Auto_Y, SetBrakeOpacity_Custom_Auto_Steering),
            new("Horn", SetHornSteering_Auto_X, SetHornSteering_Auto_Y, SetHornOpacity_Custom_Auto_Steering),
            new("Camera_Button", SetCameraSteering_Auto_X, SetCameraSteering_Auto_Y, SetCameraOpacity_Custom_Auto_Steering),
            new("Steering_Image", SetSteering_Auto_X, SetSteering_Auto_Y, SetSteeringButtonOpacity_Custom_Auto_Steering),
            new("Booster", SetBooster_Auto_X, SetBooster_Auto_Y, SetBoosterOpacity_Custom_Auto_Steering),
            new("Emoji_Taunt", SetEmoji_Auto_X, SetEmoji_Auto_Y, SetEmojiOpacity_Custom_Auto_Steering),
        ]);

    /// <summary>
    /// Must stay below the layouts: static fields are initialised in textual order, so higher up
    /// this list would pick up nulls. Current relies on the manual half coming first and on both
    /// halves keeping the order tilt, button, steering. With three schemes, autoAcceleration 1 and
    /// mobilePlayUserControl 2 give 1 * 3 + 2 = 5, Auto_Steering.
    /// </summary>
    public static readonly IReadOnlyList<ControlLayout> All =
        [Manual_Tilt, Manual_Button, Manual_Steering, Auto_Tilt, Auto_Button, Auto_Steering];
}
