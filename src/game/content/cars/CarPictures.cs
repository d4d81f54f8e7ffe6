namespace Velkor.Game.Content;

/// <summary>Cars and wheels for the UI, photographed from the real models.</summary>
public static class CarPictures
{
    static readonly Photo[] cars =
        [.. Enumerable.Range(0, CarIndex.Count).Select(car =>
            new Photo(480, 270, () => Posed(car)) { Yaw = 128, Pitch = 9, FieldOfView = 16 })];

    /// <summary>The cars in the outfits that players have given them, each photographed once.</summary>
    static readonly Dictionary<(int Car, int Paint, int Wheel), Photo> outfitted = [];

    static readonly Photo[] wheels =
        [.. WheelDesign.All.Select((_, wheel) => new Photo(256, 256, () => WheelTemplates.Build(wheel)) { Yaw = 90, Pitch = 0 })];

    /// <summary>A car from the front three-quarter, 16:9, on nothing.</summary>
    public static Picture Car(int car) => cars[car].Picture;

    /// <summary>A car as <see cref="Car(int)"/> shows it, in a paint and on wheels of the player's choosing.</summary>
    public static Picture Car(int car, int paint, int wheel)
    {
        if (!outfitted.TryGetValue((car, paint, wheel), out var photo))
            outfitted[(car, paint, wheel)] = photo =
                new(480, 270, () => Posed(car, new(paint, wheel))) { Yaw = 128, Pitch = 9, FieldOfView = 16 };
        return photo.Picture;
    }

    /// <summary>A wheel face on, square, on nothing.</summary>
    public static Picture Wheel(int wheel) => wheels[wheel].Picture;

    /// <summary>A car standing on the origin, painted and on its wheels, with nothing that belongs to a race.</summary>
    public static Node Posed(int car) => Posed(car, CarCatalogue.All[car].Outfit);

    static Node Posed(int car, Outfit outfit)
    {
        var (paint, wheel) = outfit;
        var model = CarTemplates.Build(car);
        foreach (string part in (string[])["Body/Light", "BottomLight", $"CarNamePosition_{car}"])
            model.Find(part).Active = false;

        var material = model.Find("Body/CarBody").Get<MeshRenderer>().Material;
        material.Color = Shared.State.colorCode[paint];
        if (car == CarIndex.Zarozuvadi)
            material.Emission = material.Color;

        model.Placed(0, Shared.State.carHeightAdjust[car], 0);
        return new Node("Posed", model).With(CarTemplates.WheelPlaces(car).Select(hub =>
        {
            var fitted = WheelTemplates.Build(wheel).Placed(hub).Turned(hub.X < 0 ? 0 : 200, hub.X < 0 ? 0 : 180, 0);
            fitted.LocalScale = Shared.State.appliedWheelScale[car];
            return fitted;
        }));
    }
}
