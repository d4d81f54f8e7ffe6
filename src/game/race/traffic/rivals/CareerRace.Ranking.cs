namespace Velkor.Game;

// The running order, kept in the shared tables that the race's screens read. They are indexed by place, here called a slot.
public sealed partial class CareerRace
{
    const float SortInterval = 0.5f;

    float lastSortedTimeForCareerRaceMode;

    static int[] Racers => State.careerRacePlayersRankIndex;

    static float[] Fronts => State.careerRaceModeCarsZPos;

    static bool[] Finished => State.playersCompletedTheRace;

    public void UpdateCareerRaceModeVehicles(int slot)
    {
        if (slot > Player || State.gameOver)
            return;
        int racer = Racers[slot];
        Fronts[slot] = racer == Player ? State.userCarFrontLimitPosition.Z : vehicles[racer].dynamicVehicleFrontLimit.Position.Z;
        if (racer == Player)
            NoteSpeed(racer, State.userCarAcceleration);
        else
            Pace(racer, Fronts[slot]);

        if (Fronts[slot] >= Distance && !Finished[slot])
            Finish(racer);
        else if (Time.Now - lastSortedTimeForCareerRaceMode >= SortInterval)
            PlayersPositionSorting();
        GamePlayUI.instance?.PreviewMapAllign(slot);
    }

    static void StartRanking()
    {
        int racers = Player + 1;
        State.careerRacePlayersRankIndex = [.. Enumerable.Range(0, racers)];
        (State.careerRaceModeCarsZPos, State.playersHighSpeedInTheRace) = (new float[racers], new float[racers]);
        (State.playersCompletedTheRace, State.playersCompletedTheRaceTime) = (new bool[racers], new float[racers]);
    }

    static void NoteSpeed(int racer, float speed) =>
        State.playersHighSpeedInTheRace[racer] = MathF.Max(State.playersHighSpeedInTheRace[racer], speed);

    // An opponent far ahead of a slow car eases off, so that the race stays open.
    void Pace(int racer, float front)
    {
        var vehicle = vehicles[racer];
        if (vehicle.acceleration <= vehicle.maxAcceleration)
            NoteSpeed(racer, vehicle.acceleration);
        if (State.userCarMaxAcceleration < 60)
            vehicle.maxAcceleration = front - State.CameraZ > 300 ? opponents[racer].ReducedTopSpeed : opponents[racer].TopSpeed;
    }

    void Finish(int racer)
    {
        // Sorted first: the order may be half a second old, and a finished racer keeps the slot for good.
        PlayersPositionSorting();
        int slot = Array.IndexOf(Racers, racer);
        float time = Time.Now - State.gameStartedTime;
        (Finished[slot], State.playersCompletedTheRaceTime[slot]) = (true, time);
        if (racer != Player)
            return;

        // The race ends here, so those behind are given the time that they would need at the player's pace.
        float pace = Distance / time;
        for (int later = slot + 1; later <= Player; later++)
            (Finished[later], State.playersCompletedTheRaceTime[later]) = (true, time + (Distance - Fronts[later]) / pace);
        State.gameOver = State.careerRaceModeGameOver = true;
        flowerpotBox_One_Particle.Play();
        flowerpotBox_Two_Particle.Play();
    }

    void PlayersPositionSorting()
    {
        lastSortedTimeForCareerRaceMode = Time.Now;
        if (!SortThePlayersPositions())
            return;
        State.playersRankUpdated = true;
        for (int slot = 0; slot <= Player; slot++)
        {
            if (Racers[slot] != Player)
                opponents[Racers[slot]].ShowPlace(slot);
            careerRaceModeGamePlay.instance?.OpponentsSlotSwap(slot);
        }
    }

    /// <returns>Whether the order changed.</returns>
    static bool SortThePlayersPositions()
    {
        bool playerPosInRankChanged = false;
        for (int next = 1; next <= Player; next++)
        {
            for (int slot = next; slot > 0 && Fronts[slot - 1] < Fronts[slot] && !Finished[slot - 1] && !Finished[slot]; slot--)
            {
                (Fronts[slot - 1], Fronts[slot]) = (Fronts[slot], Fronts[slot - 1]);
                (Racers[slot - 1], Racers[slot]) = (Racers[slot], Racers[slot - 1]);
                playerPosInRankChanged = true;
            }
        }
        return playerPosInRankChanged;
    }
}
