/*
 * Stores the camera, control, sound and colour settings, and the tilt that counts as straight
 * ahead. Plain setters write only to Prefs, but a calibration changes State too, so that it
 * applies at once. LoadSettings restores the rest into State, with bounds where a setting selects
 * from a fixed set. The camera type is not among them and is checked in its getter instead.
 */
namespace Velkor.Game;

// The settings.
public sealed partial class PlayerPrefsHandler
{
    public void SetCameraType(int cameraType) => Prefs.SetInt("CameraType", cameraType);
    public void SetLastSelectedControl(int handLayout) => Prefs.SetInt("controls", handLayout);
    public void SetMobilePlayUserControl(int scheme) => Prefs.SetInt("MPUC", scheme);
    /// <summary>
    /// Saves the automatic acceleration switch, 0 or 1; the hand layout and the control scheme have
    /// setters of their own above.
    /// </summary>
    public void SetUserLastSelectedControl(int autoAcceleration) => Prefs.SetInt("ULSCMA", autoAcceleration);
    public void SetSettingsVolumeMute(int value) => Prefs.SetInt("VolumeMuted", value);
    public void SetVessaVoiceEnable(int value) => Prefs.SetInt("MVE", value);
    public void SetGarageColor(int value) => Prefs.SetInt("GBGC", value);
    public void SetTilesColorForMultiplayer(int value) => Prefs.SetInt("TilesColor", value);

    public int GetLastSelectedControl() => Prefs.GetInt("controls");
    public float GetAccelerationCalibrationX() => Prefs.GetFloat("ACXV");
    /// <summary>
    /// Falls back to 1, so the voice counts as enabled until a 0 is saved.
    /// </summary>
    public int GetVessaVoiceEnable() => Prefs.GetInt("MVE", 1);

    /// <summary>
    /// Third person is both the upper bound and the fallback, so a caller gets a valid camera even
    /// when none was saved.
    /// </summary>
    public int GetCameraType() =>
        FindInt("CameraType", RaceCameraType.FirstPerson, RaceCameraType.ThirdPerson) ?? RaceCameraType.ThirdPerson;

    /// <summary>Takes the way the device is held right now as straight ahead.</summary>
    public void SetAccelerationCalibrationX() => Calibrate(Input.Tilt);

    public void ResetAccelerationCalibrationX() => Calibrate(0);

    /// <summary>
    /// State and Prefs are written together, so the running game and the next load agree on the
    /// same zero point.
    /// </summary>
    static void Calibrate(float tilt)
    {
        State.calibrationAccelerationX = tilt;
        Prefs.SetFloat("ACXV", tilt);
    }

    static void LoadSettings()
    {
        // The Count values are one past the last index, hence the minus one for these inclusive
        // bounds.
        Load("controls", ref State.lastSelectedControl, 0, ControlHandLayout.Count - 1);
        Load("MPUC", ref State.mobilePlayUserControl, 0, ControlScheme.Count - 1);
        Load("ULSCMA", ref State.autoAcceleration, 0, 1);
        Load("ACXV", ref State.calibrationAccelerationX);
        Load("VolumeMuted", ref State.settingsVolumeMuted);
        Load("MVE", ref State.vessaVoiceEnabled);
        Load("GBGC", ref State.garageBGcolor, 0, 1);
        // Only a lower bound is given, so code that picks tiles by this number must check the
        // upper end itself.
        Load("TilesColor", ref State.lastSelectedTiles, min: 0);
    }
}
