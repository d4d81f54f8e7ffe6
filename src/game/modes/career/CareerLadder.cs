using static Velkor.Game.Rival;

namespace Velkor.Game;

/// <summary>The fifty career races: five chapters, each in one location and ending with bosses. Races count from 0.</summary>
public static class CareerLadder
{
    public const int RacesPerChapter = 10, LastRace = GameManager.CareerRaceCount - 1, MostRivals = 5;

    /// <summary>By chapter: what the player is called while racing it.</summary>
    public static readonly IReadOnlyList<string> Badges = ["beginner", "intermediate", "pro", "master", "legend"];

    static readonly int[] locations =
        [LocationIndex.City, LocationIndex.Green, LocationIndex.MountainDay, LocationIndex.MountainNight, LocationIndex.Snow];

    public static int ChapterOf(int race) => race / RacesPerChapter;

    public static bool EndsChapter(int race) => (race + 1) % RacesPerChapter == 0;

    public static int LocationOf(int race) => locations[Math.Min(ChapterOf(race), locations.Length - 1)];

    public static string HeaderOf(int race) => race >= 45 ? "RACE (BOSS WAVE)" : EndsChapter(race) ? "RACE (BOSS)" : "RACE";

    /// <summary>The racers before the player, in the order of their numbers. Either all of them are bosses or none is.</summary>
    public static IReadOnlyList<Rival> RivalsOf(int race) => race switch
    {
        <= 1 => [Mia],
        <= 3 => [Jace],
        <= 4 => [Marco],
        <= 7 => [Mia, Jace],
        <= 8 => [Jace, Marco],
        <= 9 => [Brakk],
        <= 11 => [Dario, Kenji],
        <= 13 => [Nadia, Dario],
        <= 14 => [Kenji, Nadia],
        <= 17 => [Rafe, Nadia, Dario],
        <= 18 => [Rafe, Dario, Kenji],
        <= 19 => [Brakk, Baron],
        <= 21 => [Otto, Marco, Yuna],
        <= 23 => [Dario, Nadia, Marco],
        <= 24 => [Otto, Nadia, Yuna],
        <= 27 => [Roxy, Dario, Kenji, Freya],
        <= 28 => [Yuna, Nadia, Roxy, Freya],
        <= 29 => [Brakk, Baron, Viper],
        <= 31 => [Zane, Freya, Kenji, Roxy],
        <= 33 => [Rafe, Otto, Kenji, Nadia],
        <= 34 => [Mia, Freya, Roxy, Kenji],
        <= 37 => [Jace, Rafe, Otto, Nadia, Mia],
        <= 38 => [Jace, Marco, Zane, Kenji, Otto],
        <= 39 => [Brakk, Baron, Viper, Onyx],
        <= 40 => [Dario, Kenji, Mia, Nadia, Freya],
        <= 43 => [Rafe, Otto, Zane, Freya, Yuna],
        <= 44 => [Roxy, Marco, Nadia, Jace, Mia],
        <= 46 => [Brakk, Baron],
        <= 48 => [Viper, Onyx],
        _ => [Brakk, Baron, Viper, Onyx, Rex],
    };
}
