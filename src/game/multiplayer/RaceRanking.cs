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
        var slots = reported.Select((time, slot) => new RacePlace(
            slot, result.userOrderRaceTime.ElementAtOrDefault(slot) is var official && RoomRules.IsRaceTime(official) ? official : time));
        return [.. slots.OrderBy(PlaceGiven).ThenBy(place => place.Time).ThenBy(place => reported[place.Slot])];

        int PlaceGiven(RacePlace place) =>
            RoomRules.IsRaceTime(place.Time) && Array.IndexOf(result.result, place.Time) is >= 0 and var given ? given : int.MaxValue;
    }
}
