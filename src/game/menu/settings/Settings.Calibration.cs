/*
 * Opens and closes the calibration popup, which has two faces: the question and the confirmation.
 * Confirming saves the calibration and shows the second face; resetting clears it and closes the
 * popup.
 */
namespace Velkor.Game;

// The popup that takes the way a phone is held as straight ahead.
public sealed partial class Settings
{
    const float CalibrationSlide = 0.2f;

    internal MenuPopup calibratePopup = null!;
    internal Node calibrateDefaultPopup_GO = null!, calibrateConfirmedPopup_GO = null!;

    public void CalibrateButtonPopupIn()
    {
        // An earlier confirmation leaves the other face active, so the question is restored before
        // opening.
        ShowCalibrationConfirmed(false);
        calibratePopup.Open(CalibrationSlide);
    }

    public void CalibrateButtonPopupOut() => calibratePopup.Close(CalibrationSlide);

    public void CalibrateConfirmationButton()
    {
        Saved.SetAccelerationCalibrationX();
        ShowCalibrationConfirmed(true);
        // Slides out and back in, so that the confirmation arrives like a new popup. The reopening
        // waits for the end of the close.
        calibratePopup.Close(CalibrationSlide).Then(() => calibratePopup.Open(CalibrationSlide));
    }

    public void CalibrateResetButtonAction()
    {
        Saved.ResetAccelerationCalibrationX();
        calibratePopup.Close();
    }

    void ShowCalibrationConfirmed(bool confirmed) =>
        (calibrateConfirmedPopup_GO.Active, calibrateDefaultPopup_GO.Active) = (confirmed, !confirmed);
}
