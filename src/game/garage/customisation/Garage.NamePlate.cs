/*
 * Edits the plate of the selected car. Each change to the text goes to the state and onto the car
 * at once, while the save is written only when SavePlate runs, for the car noted in
 * carWithUnsavedPlate.
 */
namespace Velkor.Game;

// The text of the number plate.
public sealed partial class Garage
{
    internal const int LongestPlate = 14;

    const float PlateViewYaw = -140, PlateViewDistance = 8;

    internal Node enterNamePanel = null!;
    internal TextField userNameInputField = null!;

    int? carWithUnsavedPlate;

    /// <summary>The plates of all cars are kept in one list, which its separator would shift.</summary>
    internal static bool FitsOnPlate(char character) => character != SavedList.Separator;

    internal void InputFieldNumberPlateOnValueChanged(string typed)
    {
        // An empty field stands for the default name, and "abc" becomes "ABC" before the
        // comparison, so a change of case alone marks nothing as unsaved.
        string plate = typed == "" ? GameManager.DefaultName : typed.ToUpperInvariant();
        if (plate == State.namePlate[selectedCarIndex])
            return;
        State.CarNameBoard(selectedCarIndex, plate);
        carSettings.ShowPlate(plate);
        carWithUnsavedPlate = selectedCarIndex;
    }

    void ShowPlateField()
    {
        carRotationScript.TurnTo(PlateViewYaw, seconds: 1, PlateViewDistance);
        userNameInputField.Text = State.namePlate[selectedCarIndex];
        userNameInputField.Focus();
    }

    void SavePlate()
    {
        if (carWithUnsavedPlate is { } car)
            Saved.SetCarNameBoard(State.namePlate[car], car);
        carWithUnsavedPlate = null;
    }
}
