/*
 * Copies the level at challengeId into the race's own fields, and reports an attempt at it to the
 * server. SetChallengeModeParameters writes what the kinds share and leaves the rest to
 * LoadObjective. SendChallengeDataToPHPForLogging is a routine that posts the pairs of
 * ChallengeReport and waits for the reply; challengeStatus decides whether a report opens an
 * attempt or closes one, and challengeIdFromServer carries the id from the first to the second.
 */
namespace Velkor.Game;

// Loading a challenge level, and reporting an attempt at it.
public sealed partial class GameManager
{
    const float UsualHighSpeedMark = 100;

    /// <summary>Writes the fields that the chosen level uses. A race counts some down, so each race loads it anew.</summary>
    public void SetChallengeModeParameters()
    {
        // An id outside the list changes nothing: the fields keep the values of the level loaded
        // before.
        if (ChallengeLevel.All.ElementAtOrDefault(challengeId) is not { } level) return;
        (challengeModeType, challengeModeTimer, oneWay) = (level.Kind, level.Seconds, !level.IsTwoWay);
        challengeModeLocation = LocationIndex.OfChallenge(challengeId);
        nightMode = LocationIndex.NightMode(challengeModeLocation);
        // Reset before LoadObjective, which sets a mark of its own for two kinds; without this,
        // that mark would last into the next level.
        HIGH_SPEED_MARK = UsualHighSpeedMark;
        // At zero kilometres the former challengeDistance stays.
        if (level.Kilometres > 0) challengeDistance = level.Kilometres;
        if (level.Kind != ChallengeKind.ReachFinishLine) timeAllotedforChallenge = level.Seconds;
        LoadObjective(level);
    }

    /// <summary>A report without an outcome opens an attempt and learns its id; one with an outcome hands the id back.</summary>
    public Routine SendChallengeDataToPHPForLogging()
    {
        // Set first, because ChallengeReport reads it.
        androidID = Device.Facts.DeviceId;
        var call = Web.PostScript<ServerResponse>(WebScripts.ChallengeData, [.. ChallengeReport()]);
        yield return call.Done;

        challengeDataResponse = call.Reply ?? challengeDataResponse;
        // Cleared after a report with an outcome, whether or not a reply came. If the next opening
        // then fails, its outcome goes out with an empty id and not with this one.
        if (challengeStatus != ChallengeStatus.Running) challengeIdFromServer = "";
        else if (call.Reply is { Succeeded: true } reply) challengeIdFromServer = reply.challengeId;
    }

    void LoadObjective(ChallengeLevel level)
    {
        switch (level.Kind)
        {
            // Spreading makes new arrays, so a race that writes to them leaves the level's own
            // lists alone.
            case ChallengeKind.ReachFinishLine:
                (checkPointsDistanceArray, checkPointsTimingsArray) =
                    ([.. level.CheckPointKilometres], [.. level.CheckPointSeconds]);
                // One less than the number of distances: four of them give 3.
                challengeModeCheckPoints = checkPointsDistanceArray.Length - 1;
                break;
            case ChallengeKind.OverTake:
                challengeMaxOvertakes = level.Count;
                break;
            case ChallengeKind.MaxCombo:
                challengeMaxCombo = level.Count;
                break;
            case ChallengeKind.HighSpeed:
                HIGH_SPEED_MARK = challengeHighSpeedToMaintain = level.Above;
                challengeHighSpeedTime = level.HoldSeconds;
                break;
            case ChallengeKind.DriveOppositeLane:
                HIGH_SPEED_MARK = challengeHighSpeedToMaintain = level.Above;
                challengeOppositeLaneHighSpeedTime = level.HoldSeconds;
                break;
            case ChallengeKind.MinMaxSpeed:
                (challengeMinimumSpeedToMaintain, challengeMaximumSpeedToMaintain) = (level.Above, level.Below);
                minMaxSpeedMaitainChallengeTime = level.HoldSeconds;
                break;
            case ChallengeKind.CrossFinishLine:
                challengeFinishLineSpeed = level.Above;
                break;
        }
    }

    IEnumerable<(string, object)> ChallengeReport()
    {
        yield return ("userUniqueId", Prefs.Has("UUID") ? Prefs.GetInt("UUID") : "");
        if (!Prefs.Has("UUID")) yield return ("androidId", androidID);
        yield return ("androidId", androidID);
        yield return ("carUsed", userLastSelectedCar);
        yield return ("challengeLevel", challengeId);
        yield return ("challengeStatus", challengeStatus);
        yield return ("tstamp", new DateTimeOffset(Clock.Now).ToUnixTimeSeconds());
        if (challengeStatus != ChallengeStatus.Running) yield return ("challengeId", challengeIdFromServer);
    }
}
