/*
 * Shows the plate field and turns the car to it, then carries what is typed to the state and the
 * car. Saving waits for SavePlate, so typing does not write to the save at each letter.
 */
namespace Velkor.Game;

/// <summary>The text of the number plate.</summary>
sealed class PlatePanel(Garage garage)
{
    internal const int LongestPlate = 14;

    const float PlateViewYaw = -140, PlateViewDistance = 8;

    internal Node enterNamePanel = null!;
    internal TextField userNameInputField = null!;

    /// <summary>
    /// Null when nothing waits to be saved. It holds the car that was edited, so a later SavePlate
    /// writes that car's plate even if another has been selected since.
    /// </summary>
    int? carWithUnsavedPlate;

    int Car => garage.selectedCarIndex;

    /// <summary>The plates of all cars are kept in one list, which its separator would shift.</summary>
    internal static bool FitsOnPlate(char character) => character != SavedList.Separator;

    internal void InputFieldNumberPlateOnValueChanged(string typed)
    {
        string plate = typed == "" ? GameManager.DefaultName : typed.ToUpperInvariant();
        if (plate == State.namePlate[Car])
            return;
        State.CarNameBoard(Car, plate);
        garage.carSettings.ShowPlate(plate);
        carWithUnsavedPlate = Car;
    }

    internal void ShowPlateField()
    {
        garage.showroom.carRotationScript.TurnTo(PlateViewYaw, seconds: 1, PlateViewDistance);
        userNameInputField.Text = State.namePlate[Car];
        userNameInputField.Focus();
    }

    internal void SavePlate()
    {
        if (carWithUnsavedPlate is { } car)
            Saved.SetCarNameBoard(State.namePlate[car], car);
        carWithUnsavedPlate = null;
    }
}
