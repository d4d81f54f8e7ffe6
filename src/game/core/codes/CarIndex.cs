namespace Velkor.Game;

/// <summary>
/// The player's cars, by their places in <see cref="CarCatalogue"/>. The numbers are saved, and index the per-car tables.
/// The cars named here are those that a rule singles out.
/// </summary>
public static class CarIndex
{
    public const int Dez = 0, DadIroze = 1, Vure = 2, Maximus = 3, Honey = 4, Burno = 5, Shadow = 6, Draco = 7;
    public const int Storm = 8, Devil = 9, Taurus = 10, Rizizu = 11;

    // The special cars.
    public const int Zarozuvadi = 12, Devirev = 13, VavuvO = 14;

    public static readonly int Count = CarCatalogue.All.Count;
}
