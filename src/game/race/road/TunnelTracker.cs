namespace Velkor.Game;

/// <summary>
/// Counts the road sets that the car and the helicopter pass, to tell them of the tunnel. Its distances are the car's own,
/// from where the race started: the road streams towards it, so a set is passed in much less than its length.
/// </summary>
/// <param name="startSet">The place in the order of the set in whose middle the car starts.</param>
public sealed class TunnelTracker(RoadOrder order, int tunnelStartingSetNumber, int tunnelLoopingNumber, int startSet)
{
    const float HalfSet = 18.23f, roadLength = 36.47f;
    const float PassingRate = 1 + RoadManager.StreamRate;

    readonly float inTunnelDistance = RoadManager.roadObjectLength * (1 + tunnelLoopingNumber) / PassingRate;
    int userCarCurrentSet = startSet, helicopterCurrentSet = startSet;
    float roadTargetDistance = HalfSet, targetDistanceForCopter = HalfSet, checkForTunnelEndDistance, along;
    float enteredAt = float.NegativeInfinity;

    /// <summary>How far the car has gone since it last drove into the tunnel; endless before the first time.</summary>
    public float IntoTunnel => along - enteredAt;

    /// <summary>How far the car goes from the tunnel's mouth to its far end.</summary>
    public float Length => inTunnelDistance;

    /// <param name="streamed">How far the road has moved backwards.</param>
    public void CheckForTunnel(float streamed)
    {
        along = (State.userCarPosition.Z - State.gameStartInitialZPos + streamed) / PassingRate;
        if (along >= roadTargetDistance)
        {
            roadTargetDistance += roadLength;
            userCarCurrentSet++;
            if (IsEntrance(userCarCurrentSet))
                (State.insideTunnel, enteredAt, checkForTunnelEndDistance) = (true, along, along + inTunnelDistance);
        }
        if (along >= checkForTunnelEndDistance)
            State.insideTunnel = false;
    }

    public void CheckForHelicopter()
    {
        if (State.helicopterPosition.Z - State.gameStartInitialZPos < targetDistanceForCopter)
            return;
        targetDistanceForCopter += roadLength;
        helicopterCurrentSet++;
        if (IsEntrance(helicopterCurrentSet + 2))
            State.canLiftTheHelicopter = true;
    }

    bool IsEntrance(int place) => order[place] == tunnelStartingSetNumber;
}
