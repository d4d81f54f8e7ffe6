namespace Velkor.Game;

// A race's start, its finishers and its result.
public sealed partial class NetworkClient
{
    const float RaceKilometres = 3;
    const float ResultDelay = 1;

    /// <summary>Each finisher's socket id, by race time.</summary>
    public readonly Dictionary<float, string> playersRaceCompletedTime = [];

    /// <summary>A race has started and its result has not come yet.</summary>
    bool awaitingResult;

    void OnRaceStart()
    {
        if (State.lobbyState != LobbyState.InGame || awaitingResult) return;
        awaitingResult = true;
        playersRaceCompletedTime.Clear();
        ChangeLobbyState(LobbyStateCode.Racing);
        State.letsGoCounterImageActive = State.canStartRace = State.gameStarted = true;
        State.multiplayerTargetDistance = State.userTravelledDistance + RaceKilometres;
        State.multiplayerUserTime = 0;
        HideBlocker();
    }

    void OnPlayerFinished(PlayerFinished finisher)
    {
        if (!IsPresent(finisher.Id, out int slot) || playersRaceCompletedTime.ContainsValue(finisher.Id)) return;

        float time = finisher.TimeWithPenalty;
        while (!playersRaceCompletedTime.TryAdd(time, finisher.Id)) time = MathF.BitIncrement(time);

        if (State.inGlobalRoom)
        {
            State.multiplayer_playersHighSpeed_Global[slot] = finisher.TopSpeed;
            State.multiplayer_playersPoints_Global[slot] = finisher.Points;
        }
        else
        {
            State.multiplayer_playersHighSpeed_Private[slot] = finisher.TopSpeed;
            SetReady(slot, 0);
        }
        playerCompletedTheRaceArray[slot] = true;
        State.multiplayer_playersPlayerTimePenalty[slot] = finisher.Penalty;
        Toast.Show($"{RemoveQuotes(finisher.Name)} completed the race!");
    }

    // The result pays the pot, so one that is repeated, or comes outside a race, must not count.
    void OnResult(FinalResult? result)
    {
        if (!awaitingResult) return;
        awaitingResult = false;
        Toast.Show("Calculating the Result!");
        StartRoutine(CalculateTheResultOfTheRace(result ?? new FinalResult([], [])));
    }

    Routine CalculateTheResultOfTheRace(FinalResult result)
    {
        var places = RaceRanking.Of(result, ReportedTimes());
        yield return Wait.Seconds(ResultDelay);

        // A player who has left meanwhile says nothing, and the server keeps a won pot to be claimed.
        if (!State.InRace) yield break;
        if (IsConnected) HideBlocker();
        Publish(places);
        State.gameOver = true;

        // The server takes this state for the pot paid, so the result is paid and saved first.
        OnRaceResult.Raise();
        Prefs.Flush();
        ChangeLobbyState(LobbyStateCode.ResultComputed);
        Array.Clear(playerCompletedTheRaceArray);
    }

    float[] ReportedTimes()
    {
        float[] bySlot = [.. userIDsArray.Select(_ => RoomRules.DidNotFinish)];
        foreach (var (time, id) in playersRaceCompletedTime)
            if (SlotOf(id) is >= 0 and var slot) bySlot[slot] = time;
        return bySlot;
    }

    void Publish(RacePlace[] places)
    {
        State.multiPlayerPlayersRankIndex = [.. places.Select(place => place.Slot)];
        if (!State.InRoom) return;

        int ownPlace = Array.IndexOf(State.multiPlayerPlayersRankIndex, OwnSlot);
        if (State.inGlobalRoom) State.playerRankIndexGlobal = ownPlace;
        else State.playerRankIndexPrivate = ownPlace;

        float[] times = State.inGlobalRoom
            ? State.multiplayer_playerCompletedRaceTime_Global
            : State.multiplayer_playerCompletedRaceTime_Private;
        for (int place = 0; place < places.Length; place++) times[place] = places[place].Time;
        Analytics.LogEvent("level_complete", "result", $"multiplayer_{RoomKind}_position_{ownPlace + 1}");
    }
}
