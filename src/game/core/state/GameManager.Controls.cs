namespace Velkor.Game;

// The player's settings, the state of the on-screen controls and their custom layouts.
public sealed partial class GameManager
{
    public const int ControlOrderLength = 19;

    const float KilometresPerMile = 1.60934f;
    const float DefaultOpacity = 0.7f;

    public int mobilePlayUserControl = ControlScheme.Buttons;
    public int autoAcceleration; // 0 or 1
    public int lastSelectedControl = ControlHandLayout.LeftHand;
    public int cameraType = RaceCameraType.ThirdPerson;
    public float calibrationAccelerationX; // the tilt that counts as straight ahead
    public int holdDifferentPlayDifferent; // set when the scheme changes, for a line of commentary
    public bool playedHoldDifferentPlayDifferentClip;
    public int settingsVolumeMuted;
    public int vessaVoiceEnabled = 1;

    // Units. Not saved: every run starts in kilometres. The other flags ask the HUD and the garage to relabel once.
    public bool speedInMiles;
    public bool speedInMilesUpdateOnce;

    // Held down right now.
    public bool leftButtonPressed, rightButtonPressed, accelerationButtonPressed, brakeButtonPressed, hornButtonPressed;
    public bool metalXboosterHolding;
    public float steeringAngle; // -1 to 1

    // Positions by slot (see ControlLayout). Zero means never moved.
    public readonly Vector2[] customiseControls_Manual_Tilt = new Vector2[6];
    public readonly Vector2[] customiseControls_Manual_Button = new Vector2[8];
    public readonly Vector2[] customiseControls_Manual_Steering = new Vector2[7];
    public readonly Vector2[] customiseControls_Auto_Tilt = new Vector2[5];
    public readonly Vector2[] customiseControls_Auto_Button = new Vector2[7];
    public readonly Vector2[] customiseControls_Auto_Steering = new Vector2[6];

    // Opacities by slot.
    public readonly float opacityDefaultValue = DefaultOpacity;
    public readonly float[] controlsOpacityLevel_Manual_Tilt = Filled(6, DefaultOpacity);
    public readonly float[] controlsOpacityLevel_Manual_Button = Filled(8, DefaultOpacity);
    public readonly float[] controlsOpacityLevel_Manual_Steering = Filled(7, DefaultOpacity);
    public readonly float[] controlsOpacityLevel_Auto_Tilt = Filled(5, DefaultOpacity);
    public readonly float[] controlsOpacityLevel_Auto_Button = Filled(7, DefaultOpacity);
    public readonly float[] controlsOpacityLevel_Auto_Steering = Filled(6, DefaultOpacity);

    // The buttons' names in drawing order, padded with empty texts.
    public readonly string[] customisation_Controls_Order_Tilt_Manual = Filled(ControlOrderLength, "");
    public readonly string[] customisation_Controls_Order_Button_Manual = Filled(ControlOrderLength, "");
    public readonly string[] customisation_Controls_Order_Steering_Manual = Filled(ControlOrderLength, "");
    public readonly string[] customisation_Controls_Order_Tilt_Auto = Filled(ControlOrderLength, "");
    public readonly string[] customisation_Controls_Order_Button_Auto = Filled(ControlOrderLength, "");
    public readonly string[] customisation_Controls_Order_Steering_Auto = Filled(ControlOrderLength, "");

    // The layout editor.
    public string lastSelectedButtonName = "Brake";
    public bool customisationEditButtonInteracted, fromCustomisationButtonNotFromGamePlay, fromCustomisationInGameplay;

    public float ChangeKmToMiles(float kms) => kms / KilometresPerMile;
}
