/*
 * Fills the shared state's control arrays from the store. Start first runs
 * CheckAndLoadPlayerPrefs, which restores the stacking orders through LoadControlOrders, and then
 * the two public methods, which restore positions and opacities. The arrays are changed in place,
 * and a value that is missing or unusable leaves its element as it was.
 */
namespace Velkor.Game;

// Restoring the custom layouts of the on-screen controls. The keys are listed in slot order.
public sealed partial class PlayerPrefsHandler
{
    /// <summary>
    /// Each list needs at least as many stems as its array has elements, in the order of the
    /// layout's rows in ControlLayout; a stem out of place would move the wrong button.
    /// </summary>
    public void ButtonControlsSetOnLoad()
    {
        LoadPositions(State.customiseControls_Manual_Tilt,
            "Accelerator_Tilt", "BrakeTilt", "HornTilt", "CameraTilt", "BoosterTilt", "EmojiTilt");
        LoadPositions(State.customiseControls_Auto_Tilt,
            "BrakeTilt_Auto", "HornTilt_Auto", "CameraTilt_Auto", "BoosterTilt_Auto", "EmojiTilt_Auto");
        LoadPositions(State.customiseControls_Manual_Button,
            "AccelerateButton", "BrakeButton", "HornButton", "CameraButton", "LeftButton", "RightButton", "BoosterButton",
            "EmojiButton");
        LoadPositions(State.customiseControls_Auto_Button,
            "BrakeButton_Auto", "HornButton_Auto", "CameraButton_Auto", "LeftButton_Auto", "RightButton_Auto",
            "BoosterButton_Auto", "EmojiButton_Auto");
        LoadPositions(State.customiseControls_Manual_Steering,
            "AcceleratorSteering", "BrakeSteering", "HornSteering", "CameraSteering", "Steering", "BoosterSteering",
            "EmojiSteering");
        LoadPositions(State.customiseControls_Auto_Steering,
            "BrakeSteering_Auto", "HornSteering_Auto", "CameraSteering_Auto", "Steering_Auto", "Booster_Auto", "Emoji_Auto");
    }

    /// <summary>
    /// The ending names the layout and the stems name the buttons, as in "BrakeOpacity" +
    /// "_Custom_Auto_Tilt".
    /// </summary>
    public void ButtonOpacityControlSetOnLoad()
    {
        LoadOpacities(State.controlsOpacityLevel_Manual_Tilt, "_Custom_Manual_Tilt",
            "AcceleratorOpacity", "BrakeOpacity", "HornOpacity", "CameraOpacity", "BoosterOpacity", "EmojiOpacity");
        LoadOpacities(State.controlsOpacityLevel_Auto_Tilt, "_Custom_Auto_Tilt",
            "BrakeOpacity", "HornOpacity", "CameraOpacity", "BoosterOpacity", "EmojiOpacity");
        LoadOpacities(State.controlsOpacityLevel_Manual_Button, "_Custom_Manual_Button",
            "AcceleratorOpacity", "BrakeOpacity", "HornOpacity", "CameraOpacity", "LeftOpacity", "Rightpacity",
            "BoosterOpacity", "EmojiOpacity");
        LoadOpacities(State.controlsOpacityLevel_Auto_Button, "_Custom_Auto_Button",
            "BrakeOpacity", "HornOpacity", "CameraOpacity", "LeftOpacity", "Rightpacity", "BoosterOpacity", "EmojiOpacity");
        LoadOpacities(State.controlsOpacityLevel_Manual_Steering, "_Custom_Manual_Steering",
            "AcceleratorOpacity", "BrakeOpacity", "HornOpacity", "CameraOpacity", "SteeringOpacity", "BoosterOpacity",
            "EmojiOpacity");
        LoadOpacities(State.controlsOpacityLevel_Auto_Steering, "_Custom_Auto_Steering",
            "BrakeOpacity", "HornOpacity", "CameraOpacity", "SteeringOpacity", "BoosterOpacity", "EmojiOpacity");
    }

    static void LoadControlOrders()
    {
        foreach (var layout in ControlLayout.All)
        {
            // A layout whose order was never saved keeps its current one.
            if (Prefs.FindText(layout.OrderKey) is not { } list) continue;
            var names = list.Split(SavedList.Separator);
            // The array keeps its length: with six places, "Horn|Brake" gives those two names and
            // four empty texts, and surplus names are dropped. Names are not checked against the
            // layout's slots.
            for (var i = 0; i < layout.Order.Length; i++) layout.Order[i] = i < names.Length ? names[i] : "";
        }
    }

    static void LoadPositions(Vector2[] positions, params string[] keyStems)
    {
        // X and Y are taken together or not at all, so a half-saved pair cannot mix a stored
        // coordinate with a current one.
        for (var slot = 0; slot < positions.Length; slot++)
            if (FindFloat(keyStems[slot] + "_X") is { } x && FindFloat(keyStems[slot] + "_Y") is { } y)
                positions[slot] = new(x, y);
    }

    static void LoadOpacities(float[] opacities, string keyEnding, params string[] keyStems)
    {
        // An opacity outside 0 to 1 is skipped, not clamped.
        for (var slot = 0; slot < opacities.Length; slot++) Load(keyStems[slot] + keyEnding, ref opacities[slot], 0, 1);
    }
}
