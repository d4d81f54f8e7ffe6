namespace Velkor.Game.Content;

#pragma warning disable format // The catalogue is a table.

/// <summary>
/// The player's cars, one row each: a car's number is its place here, and every per-car table of the shared state is read
/// from its row. A new car adds its row at the end, its body in <see cref="CarDesigns"/>, and its place in the garage's row.
/// </summary>
public static class CarCatalogue
{
    public static IReadOnlyList<CarEntry> All { get; } =
    [
        new("DEZ", CarDesigns.Dez, Price: 0, Speed: new(41, 46), Brake: new(33, 49), Handling: new(30, 46),
            Height: 0.339f, ComboCap: 1.0f, Gears: 5, AdjustExpectedSpeed: 6, Silencers: 1,
            Engine: new(Cylinders: 4, Lope: 0.45f, PipeHz: 118, Rasp: 0.25f, Turbo: 0.0f), PurchaseSound: new("3", 1.8f),
            WheelScale: new(0.771f), Outfit: new(0, 0), TrailSize: new(1.2f, 0.8f), PatternRest: 0)
            { BodyDrop = 0.0392f },

        new("DAD IROZE", CarDesigns.DadIroze, Price: 12_000, Speed: new(45, 50), Brake: new(30, 46), Handling: new(33, 49),
            Height: 0.34f, ComboCap: 1.1f, Gears: 5, AdjustExpectedSpeed: 6, Silencers: 2,
            Engine: new(Cylinders: 4, Lope: 0.75f, PipeHz: 96, Rasp: 0.55f, Turbo: 0.5f), PurchaseSound: new("7", 1.0f),
            WheelScale: new(0.8861f), Outfit: new(2, 4), TrailSize: new(1.3f, 0.7f), PatternRest: -0.1f),

        new("VURE", CarDesigns.Vure, Price: 25_000, Speed: new(48, 52), Brake: new(42, 58), Handling: new(38, 54),
            Height: 0.362f, ComboCap: 1.2f, Gears: 5, AdjustExpectedSpeed: 8, Silencers: 2,
            Engine: new(Cylinders: 6, Lope: 0.40f, PipeHz: 82, Rasp: 0.30f, Turbo: 0.0f), PurchaseSound: new("2", 0.7f),
            WheelScale: new(0.9204f), Outfit: new(5, 10), TrailSize: new(1.3f, 0.8f), PatternRest: -0.06f),

        new("MAXIMUS", CarDesigns.Maximus, Price: 50_000, Speed: new(52, 60), Brake: new(52, 68), Handling: new(42, 58),
            Height: 0.357f, ComboCap: 1.3f, Gears: 5, AdjustExpectedSpeed: 8, Silencers: 2,
            Engine: new(Cylinders: 5, Lope: 0.65f, PipeHz: 90, Rasp: 0.50f, Turbo: 1.0f), PurchaseSound: new("5", 1.3f),
            WheelScale: new(0.9358f), Outfit: new(1, 1), TrailSize: new(1.5f, 0.5f), PatternRest: -0.03f),

        new("HONEY", CarDesigns.Honey, Price: 100_000, Speed: new(57, 64), Brake: new(54, 70), Handling: new(52, 68),
            Height: 0.344f, ComboCap: 1.4f, Gears: 5, AdjustExpectedSpeed: 8, Silencers: 2,
            Engine: new(Cylinders: 8, Lope: 0.95f, PipeHz: 66, Rasp: 0.45f, Turbo: 0.0f), PurchaseSound: new("1", 1.4f),
            WheelScale: new(0.9075f), Outfit: new(7, 6), TrailSize: new(1.6f, 0.5f), PatternRest: 0)
            { TestDrive = true },

        new("BURNO", CarDesigns.Burno, Price: 200_000, Speed: new(60, 68), Brake: new(52, 68), Handling: new(49, 65),
            Height: 0.362f, ComboCap: 1.5f, Gears: 5, AdjustExpectedSpeed: 8, Silencers: 2,
            Engine: new(Cylinders: 6, Lope: 0.30f, PipeHz: 108, Rasp: 0.70f, Turbo: 0.8f), PurchaseSound: new("2", 1.0f),
            WheelScale: new(0.8617f), Outfit: new(4, 8), TrailSize: new(1.3f, 0.6f), PatternRest: 0)
            { TestDrive = true },

        new("SHADOW", CarDesigns.Shadow, Price: 400_000, Speed: new(64, 73), Brake: new(59, 75), Handling: new(54, 70),
            Height: 0.326f, ComboCap: 1.6f, Gears: 6, AdjustExpectedSpeed: 5, Silencers: 2,
            Engine: new(Cylinders: 6, Lope: 0.60f, PipeHz: 76, Rasp: 0.60f, Turbo: 0.3f), PurchaseSound: new("3", 1.6f),
            WheelScale: new(0.8747f), Outfit: new(8, 2), TrailSize: new(1.5f, 0.5f), PatternRest: -0.04f)
            { TestDrive = true },

        new("DRACO", CarDesigns.Draco, Price: 700_000, Speed: new(67, 75), Brake: new(56, 72), Handling: new(52, 68),
            Height: 0.33f, ComboCap: 1.7f, Gears: 6, AdjustExpectedSpeed: 5, Silencers: 2,
            Engine: new(Cylinders: 8, Lope: 1.00f, PipeHz: 56, Rasp: 0.70f, Turbo: 0.0f), PurchaseSound: new("1", 1.0f),
            WheelScale: new(0.9185f, 0.8747f, 0.8747f), Outfit: new(10, 3), TrailSize: new(1.4f, 0.5f), PatternRest: -0.05f)
            { TestDrive = true },

        new("STORM", CarDesigns.Storm, Price: 1_000_000, Speed: new(70, 78), Brake: new(68, 84), Handling: new(65, 81),
            Height: 0.35f, ComboCap: 1.8f, Gears: 6, AdjustExpectedSpeed: 5, Silencers: 2,
            Engine: new(Cylinders: 8, Lope: 0.50f, PipeHz: 102, Rasp: 0.80f, Turbo: 0.4f), PurchaseSound: new("1", 1.2f),
            WheelScale: new(0.91f), Outfit: new(3, 9), TrailSize: new(1.5f, 0.5f), PatternRest: 0)
            { TestDrive = true },

        new("DEVIL", CarDesigns.Devil, Price: 1_500_000, Speed: new(74, 81), Brake: new(64, 80), Handling: new(68, 84),
            Height: 0.357f, ComboCap: 1.9f, Gears: 6, AdjustExpectedSpeed: 5, Silencers: 1,
            Engine: new(Cylinders: 10, Lope: 0.55f, PipeHz: 92, Rasp: 1.00f, Turbo: 0.0f), PurchaseSound: new("2", 1.5f),
            WheelScale: new(0.912f), Outfit: new(6, 5), TrailSize: new(1.5f, 0.5f), PatternRest: 0.01f)
            { TestDrive = true },

        new("TAURUS", CarDesigns.Taurus, Price: 2_200_000, Speed: new(78, 88), Brake: new(66, 82), Handling: new(74, 90),
            Height: 0.34f, ComboCap: 2.0f, Gears: 6, AdjustExpectedSpeed: 5, Silencers: 2,
            Engine: new(Cylinders: 12, Lope: 0.60f, PipeHz: 84, Rasp: 0.85f, Turbo: 0.0f), PurchaseSound: new("3", 1.1f),
            WheelScale: new(0.9435f), Outfit: new(4, 7), TrailSize: new(1.6f, 0.5f), PatternRest: 2.11f)
            { TestDrive = true },

        new("RIZIZU", CarDesigns.Rizizu, Price: 3_000_000, Speed: new(85, 97), Brake: new(70, 86), Handling: new(78, 94),
            Height: 0.348f, ComboCap: 2.1f, Gears: 6, AdjustExpectedSpeed: 5, Silencers: 2,
            Engine: new(Cylinders: 12, Lope: 0.40f, PipeHz: 124, Rasp: 0.90f, Turbo: 1.0f), PurchaseSound: new("1", 1.2f),
            WheelScale: new(0.8801f), Outfit: new(0, 11), TrailSize: new(1.6f, 0.3f), PatternRest: 0)
            { TestDrive = true },

        // The special cars: the player's from a new game on, and never for sale.
        new("ZAROZUVADI", CarDesigns.Zarozuvadi, Price: 5_000_000, Speed: new(85, 98), Brake: new(70, 86), Handling: new(78, 94),
            Height: 0.35f, ComboCap: 2.2f, Gears: 6, AdjustExpectedSpeed: 5, Silencers: 2,
            Engine: new(Cylinders: 12, Lope: 0.40f, PipeHz: 140, Rasp: 1.00f, Turbo: 1.0f), PurchaseSound: new("Phantom", 1),
            WheelScale: new(0.9f), Outfit: new(10, 12), TrailSize: new(1.6f, 0.3f), PatternRest: 0)
            { Special = true, StockWheel = 12 },

        new("DEVIREV", CarDesigns.Devirev, Price: 5_000_000, Speed: new(58, 64), Brake: new(70, 86), Handling: new(78, 94),
            Height: 0.341f, ComboCap: 2.2f, Gears: 6, AdjustExpectedSpeed: 5, Silencers: 2,
            Engine: new(Cylinders: 8, Lope: 1.00f, PipeHz: 44, Rasp: 0.90f, Turbo: 0.7f), PurchaseSound: new("Brute", 1),
            WheelScale: new(1), Outfit: new(1, 13), TrailSize: new(1.6f, 0.3f), PatternRest: 0.31f)
            { Special = true, Tall = true, StockWheel = 13 },

        new("VAVUV O", CarDesigns.VavuvO, Price: 5_000_000, Speed: new(45, 53), Brake: new(64, 80), Handling: new(68, 84),
            Height: 0.353f, ComboCap: 2.2f, Gears: 5, AdjustExpectedSpeed: 5, Silencers: 0,
            Engine: null, PurchaseSound: new("Electric", 1),
            WheelScale: new(1), Outfit: new(3, 14), TrailSize: new(1.6f, 0.3f), PatternRest: -0.06f)
            { Special = true, Tall = true, StockWheel = 14 },
    ];
}

/// <summary>A stat on a scale of 100, at the first and at the last upgrade level.</summary>
public readonly record struct Stat(float Init, float Max);

/// <summary>A clip of "Sounds/CarPurchaseEngineSound", and the pitch at which it plays.</summary>
public readonly record struct EngineStart(string Clip, float Pitch);

/// <summary>A paint and a wheel by their numbers.</summary>
public readonly record struct Outfit(int Paint, int Wheel);

/// <summary>One of the player's cars: what the garage sells, how it drives and sounds, and how it is dressed.</summary>
/// <param name="Height">Of the car's root, at axle height, above the road.</param>
/// <param name="ComboCap">Multiplies the combo that a race can reach.</param>
/// <param name="AdjustExpectedSpeed">m/s taken off each gear's top speed.</param>
/// <param name="Silencers">How many of its exhausts spit a flame at a gear change.</param>
/// <param name="Engine">How its piston engine sounds; none for an electric motor.</param>
/// <param name="PurchaseSound">The engine start that greets it once it is bought.</param>
/// <param name="Outfit">The paint and the wheels in which its picture poses.</param>
/// <param name="TrailSize">The width and height of its blaze on the opposite side.</param>
/// <param name="PatternRest">Where its paint's pattern rests along the body while it is not on the opposite side.</param>
public sealed record CarEntry(
    string Name, CarDesign Design, int Price, Stat Speed, Stat Brake, Stat Handling,
    float Height, float ComboCap, int Gears, float AdjustExpectedSpeed, int Silencers,
    EngineCharacter? Engine, EngineStart PurchaseSound,
    Vector3 WheelScale, Outfit Outfit, Vector2 TrailSize, float PatternRest)
{
    /// <summary>Owned from a new game on and fully upgraded; never sold, never tried, and never re-dressed.</summary>
    public bool Special { get; init; }

    /// <summary>Stands high on big wheels: the cameras rise for it, and the showroom shows it smaller.</summary>
    public bool Tall { get; init; }

    /// <summary>The wheel that it comes with. A special car's own wheel is not sold.</summary>
    public int StockWheel { get; init; }

    /// <summary>Whether a new game offers a test drive of it for a video.</summary>
    public bool TestDrive { get; init; }

    /// <summary>How much lower its body rests than the stance code of the others would put it.</summary>
    public float BodyDrop { get; init; }
}
