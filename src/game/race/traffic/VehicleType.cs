namespace Velkor.Game;

/// <summary>The tags of the traffic's templates.</summary>
public static class VehicleType
{
    public const string Car = "Car", Truck = "Truck", Van = "Van", Bus = "Bus";
    public const string Ambulance = "Ambulance", PoliceCar = "PoliceCar", ChaseCar = "ChaseCar";
}
