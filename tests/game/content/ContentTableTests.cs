/*
 * Compares the lengths of the game's parallel tables with the counts they are indexed by, and
 * checks that the car catalogue and the room limits agree with them. Entries, Limit and Ceiling
 * each return null when a pair agrees and a sentence when it does not. The two large tests gather
 * these results, drop the nulls and expect nothing to remain, so one failing run names every table
 * that is off.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using Velkor.Game;
using Velkor.Game.Content;
using Velkor.Wire;

namespace Velkor.Tests;

/// <summary>
/// The tables that hold an entry for each car, wheel, paint, location or lighting preset. One that is short or long fails here by its name,
/// before a screen or a race reaches past its end.
/// </summary>
public sealed class ContentTableTests
{
    /// <summary>
    /// The tables held by the manager are read as its constructor leaves them; no test here changes
    /// them.
    /// </summary>
    readonly GameManager state = new();

    [Fact]
    public void Every_table_has_one_entry_for_each_car_wheel_paint_location_and_preset() => Assert.Empty(((string?[])
    [
        Entries(CarIndex.Count, CarShowroom.CarOrder),

        Entries(GameManager.WheelCount, state.coinsToUnlockTheWheel),
        Entries(GameManager.WheelCount, state.wheelLocked),
        Entries(GameManager.WheelCount, SavedList.Indexes(state.unlockAllWheels, int.MaxValue)),

        Entries(GameManager.PaintCount, state.colorCode),
        Entries(GameManager.PaintCount, state.coinsToUnlockTheColor),
        Entries(GameManager.PaintCount, state.colorLocked),
        Entries(GameManager.PaintCount, state.zarozuvadiEmissIntensity),
        Entries(GameManager.PaintCount, SavedList.Indexes(state.unlockAllPaints, int.MaxValue)),
        Entries(GameManager.LightCount, state.carBottomLightColorCode),

        Entries(LocationIndex.Count, LocationIndex.Names),
        Entries(LocationIndex.Count, LocationIndex.Icons),
        Entries(LocationIndex.Count, LocationIndex.bonusTenths),
        Entries(LocationIndex.Count, SceneName.Races),
        Entries(LocationIndex.Count, state.locationLocked),
        Entries(LocationIndex.Count, state.locationMoney),
        Entries(LocationIndex.Count, LightingPreset.ByLocation),
        Entries(LocationIndex.Count, Skies.looks),
        Entries(LocationIndex.Count, RoadSets.Landscapes),
        Entries(LocationIndex.Count, RoadOrder.ByLocation),
        Entries(LocationIndex.Count, RoadPhotos.fogStarts),
        Entries(LocationIndex.Count, LocationPictures.viewpoints),
        Entries(LocationIndex.Count, Location.analyticsNames),
        Entries(LocationIndex.Count, RaceAnalytics.locationNames),
        Entries(LocationIndex.Count, RaceCommentary.visitedKeys),
        Entries(LocationIndex.Count, RaceTitles.highways),
        Entries(LocationIndex.Count, OnboardingLayout.locations),
        Entries(LocationIndex.Count, MapPanel.landscapes),
        .. Enumerable.Range(0, LocationIndex.Count).SelectMany(location => (string?[])
        [
            Entries(LightingPreset.PerLocation, LightingPreset.ByLocation[location], $"LightingPreset.ByLocation[{location}]"),
            Entries(LightingPreset.PerLocation, Skies.looks[location], $"Skies.looks[{location}]"),
        ]),
    ]).OfType<string>());

    // Each column that names another thing names one that is there.
    [Fact]
    public void Every_car_row_names_wheels_paints_and_gears_that_are_there() => Assert.All(CarCatalogue.All, car =>
    {
        // InRange includes both ends, so the last valid index is the count less one.
        Assert.InRange(car.StockWheel, 0, WheelDesign.All.Count - 1);
        Assert.InRange(car.Outfit.Wheel, 0, WheelDesign.All.Count - 1);
        Assert.InRange(car.Outfit.Paint, 0, GameManager.PaintCount - 1);
        // At least one gear is needed, and the count must itself be a valid index into the ratios.
        Assert.InRange(car.Gears, 1, state.gearRatiosArray.Length - 1);
        // This holds in both directions: a special car's stock wheel lies past the first
        // WheelCount designs, and an ordinary car's lies among them.
        Assert.Equal(car.Special, car.StockWheel >= GameManager.WheelCount);
    });

    // The server sees only the wire's numbers: a car, wheel, paint, light or preset beyond them is turned away from a room.
    [Fact]
    public void The_rooms_take_every_car_wheel_paint_light_and_preset() => Assert.Empty(((string?[])
    [
        Ceiling(Player.Cars, CarCatalogue.All.Count),
        Ceiling(Player.Wheels, WheelDesign.All.Count),
        Limit(Player.Paints, GameManager.PaintCount),
        Limit(Player.Lights, GameManager.LightCount),
        Limit(RoomRules.Lightings, LightingPreset.PerLocation),
    ]).OfType<string>());

    /// <summary>
    /// Sorting must give 0, 1, 2 and so on without gaps. A row of 0, 1, 1 has the right length for
    /// three cars, but fails here.
    /// </summary>
    [Fact]
    public void The_garage_row_shows_every_car_once() =>
        Assert.Equal(Enumerable.Range(0, CarIndex.Count), CarShowroom.CarOrder.Order());

    /// <summary>
    /// Demands equality, so a limit that is too generous is reported as well as one that is too
    /// small.
    /// </summary>
    static string? Limit(int limit, int count, [CallerArgumentExpression(nameof(limit))] string name = "") =>
        limit == count ? null : $"{name} is {limit} for {count}";

    /// <summary>
    /// Accepts room to spare: only a ceiling below the count is reported.
    /// </summary>
    static string? Ceiling(int ceiling, int count, [CallerArgumentExpression(nameof(ceiling))] string name = "") =>
        ceiling >= count ? null : $"{name} is {ceiling} for {count}";

    /// <summary>
    /// The compiler fills in name with the source text of the table argument, so a message names
    /// the table itself. Calls inside a loop pass their own name, because that text would show the
    /// loop variable and not its number.
    /// </summary>
    static string? Entries(int count, IEnumerable table, [CallerArgumentExpression(nameof(table))] string name = "")
    {
        // The cast lets tables of any element type be counted through the plain IEnumerable, and
        // null entries count too.
        int entries = table.Cast<object?>().Count();
        return entries == count ? null : $"{name} has {entries} entries for {count}";
    }
}
