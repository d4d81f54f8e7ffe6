namespace Velkor.Game;

// The rules that follow from the chosen career race.
public sealed partial class GameManager
{
    public const int MostStars = 5;

    public void SetCareerRaceModeParameters() => careerRaceModeDistance = careerRaceModeLevelNumber switch
    {
        < 0 or >= CareerRaceCount => careerRaceModeDistance,
        <= 3 => 2,
        <= 19 => 3,
        <= 29 => 4,
        _ => 5,
    };

    /// <summary>How hard the chosen race is with the chosen car, from one star to five.</summary>
    public int GetCareerModeDifficultyValue()
    {
        int race = careerRaceModeLevelNumber;
        int carClass = userLastSelectedCar switch { CarIndex.Devirev => 5, CarIndex.VavuvO => 3, var car => car + 1 };
        int raceClass = race / 5 + (CareerLadder.EndsChapter(race) ? 1 : 0);
        return Math.Clamp(raceClass - carClass + 4, 1, MostStars);
    }

    /// <summary>What winning a race pays.</summary>
    public int CareerPrize(int race) =>
        careerRaceModeLocked[race] == LevelLockStatus.Completed ? careerRaceModeReplayedCash : careerRaceModePrice * (race + 1);

    /// <summary>Writes down who is in the chosen race, for its results.</summary>
    public void NameCareerRacers() => playerNameOfCareerRaceMode =
    [
        .. CareerLadder.RivalsOf(careerRaceModeLevelNumber).Select(rival => rival.Name),
        playerName == DefaultName ? "You" : playerName,
    ];
}
