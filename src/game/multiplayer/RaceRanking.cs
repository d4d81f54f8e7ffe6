namespace Velkor.Game;

/// <param name="Time">With the penalty; <see cref="RoomRules.DidNotFinish"/> for a slot whose player did not finish.</param>
readonly record struct RacePlace(int Slot, float Time);

static class RaceRanking
{
    /// <summary>
    /// Gives every slot exactly one place, whatever the server sent: its order first, then the finishers that it left out, by
    /// time, and last the slots that did not finish.
    /// </summary>
    /// <param name="reported">By slot, the time that was announced as the player crossed the line.</param>
    public static RacePlace[] Of(FinalResult result, float[] reported)
    {
        var places = Enumerable.Range(0, reported.Length).Select(slot => new RacePlace(slot, TimeOf(slot)));
        return [.. places.OrderBy(PlaceGiven).ThenBy(place => place.Time).ThenBy(place => reported[place.Slot])];

        float TimeOf(int slot)
        {
            float official = result.userOrderRaceTime.ElementAtOrDefault(slot);
            return RoomRules.IsRaceTime(official) ? official : reported[slot];
        }

        int PlaceGiven(RacePlace place)
        {
            int given = Array.IndexOf(result.result, place.Time);
            return given >= 0 && RoomRules.IsRaceTime(place.Time) ? given : int.MaxValue;
        }
    }
}
