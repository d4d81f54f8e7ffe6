namespace Velkor.Game;

/// <summary>Keeps a picture of a car in the paint and on the wheels that the player has put on it.</summary>
sealed class OutfittedCar(int car) : Component
{
    (int Paint, int Wheel)? shown;

    protected override void LateUpdate()
    {
        // A special car always runs on its own wheels, as the showroom fits them.
        var outfit = (State.appliedColorId[car], State.IsSpecialCar(car) ? car : State.appliedWheelId[car]);
        if (shown == outfit) return;
        shown = outfit;
        Node.Get<Image>().Picture = CarPictures.Car(car, outfit.Item1, outfit.Item2);
    }
}
