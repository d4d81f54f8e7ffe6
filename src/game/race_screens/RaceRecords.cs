namespace Velkor.Game;

/// <summary>Enters a race into the lifetime statistics: each overtake and kilometre once, however often it is asked.</summary>
public sealed class RaceRecords : Singleton<RaceRecords>
{
    int countedOvertakes;
    float countedDistance;

    /// <summary>Saves the best values, and adds to the totals what has happened since the last call.</summary>
    public void Save(bool withOvertakes = true)
    {
        Saved.SetMaximumCarSpeedReached(State.userCarMaximumSpeedforPlayerProfile);
        float distance = State.userTravelledDistance;
        if (distance > State.highestDistanceTravelledInSingleRace)
            Saved.SetHighestDistanceTravelledInSingleRace(State.highestDistanceTravelledInSingleRace = distance);
        if (State.currentSurvivalTime > State.maxSurvivalTimeForPlayerProfile)
            Saved.SetMaximumSurvivalTime(State.maxSurvivalTimeForPlayerProfile = State.currentSurvivalTime);

        if (withOvertakes)
            Saved.SetTotalNumberofOverTakes(State.totalNumberOfOverTakes += State.totalOvertakes - countedOvertakes);
        Saved.SetTotalDistanceTravelled(State.totalDistanceTravelled += distance - countedDistance);
        (countedOvertakes, countedDistance) = (State.totalOvertakes, distance);
    }

    /// <summary>The figures that only a finished race counts for.</summary>
    internal static void SaveFinishedDistance()
    {
        var (location, distance) = (State.userLastSelectedLocation, State.userTravelledDistance);
        if (State.canStartTrackDistance == 0)
            Saved.SetUserTravelledDistanceForDailyRewardBonus(State.totalDistanceRideForDailyRewardBonus += distance);

        if (State.oneWay)
        {
            Saved.SetLongestDistanceTravelledInOneWay(location, State.longestDistanceInOneWay[location] += distance);
            if (distance > State.maximumDistanceInSingleRaceOneWay[location])
                Saved.SetMaximumDistanceTravelledInOneWay(location, State.maximumDistanceInSingleRaceOneWay[location] = distance);
        }
        else
        {
            Saved.SetLongestDistanceTravelledInTwoWay(location, State.longestDistanceInTwoWay[location] += distance);
            if (distance > State.maximumDistanceInSingleRaceTwoWay[location])
                Saved.SetMaximumDistanceTravelledInTwoWay(location, State.maximumDistanceInSingleRaceTwoWay[location] = distance);
        }
    }

    // The first part of a resumed run was counted when it was put aside.
    protected override void Start()
    {
        if (State.gameStartInitialZPos > 0 && UserProgressSavingConstant.Parse(State.playerUnFinishedProgressString) is { } run)
            (countedOvertakes, countedDistance) = (run.totalOvertakes, run.userTravelledDistance);
    }

    protected override void Update()
    {
        if (!State.isGamePaused && !State.gameOver && ThisRace.Mode != GameModeIndex.FreeRide)
            State.currentSurvivalTime += Time.Delta;
    }
}
