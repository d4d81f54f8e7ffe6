namespace Velkor.Game;

/// <summary>The check points of a race to the finish line: the time that they add, their gate and their bar.</summary>
public sealed class CheckPoints
{
    const float GateY = -0.88f;
    const float GateFlightSeconds = 5.5f;

    readonly Node gate = Templates.Spawn(RaceMarkers.CheckPoint);
    readonly Slider challengeModeCheckPointSlider = Scene.Find<Slider>("/Canvas/ChallengeMode/ChallengeCheckPointSlider");
    readonly AudioClip checkPointCrossed_Sound = AudioClip.Load("Sounds/CheckPointCrossed");
    readonly Text3D challengeModeCheckPoint_Time;

    int challengeCheckPoints; // passed so far

    public CheckPoints()
    {
        gate.TeleportTo(new(1.18f, GateY, NextKilometres * 1000));
        challengeModeCheckPoint_Time = gate.Find(RaceMarkers.TimeLabel).Get<Text3D>();
        challengeModeCheckPoint_Time.Text = State.challengeModeTimer > 0.1f ? $"{State.challengeModeTimer}" : "0";
        if (State.nightMode == 1) challengeModeCheckPoint_Time.Color = Color.White.WithAlpha(0.6f);

        challengeModeCheckPointSlider.Max = State.challengeDistance * 1000;
        var background = challengeModeCheckPointSlider.Node.Find("Background");
        float spacing = background.Rect.Size.X * State.checkPointsDistanceArray[0] / State.challengeDistance;
        for (int i = 1; i <= State.challengeModeCheckPoints; i++)
            background.With(ChallengeDisplayLayout.CheckPointPin().At(Anchor.Left, i * spacing));
    }

    /// <summary>The last one is the finish.</summary>
    public bool IsNextReached => State.userTravelledDistance >= NextKilometres;

    float NextKilometres => State.checkPointsDistanceArray[challengeCheckPoints];

    public void Pass()
    {
        if (challengeCheckPoints >= State.challengeModeCheckPoints) return;
        Sounds.PlayCheckPointCrossedSound(checkPointCrossed_Sound);
        State.challengeModeTimer += State.checkPointsTimingsArray[++challengeCheckPoints];

        // The finish has an arch of its own, so the gate leaves for somewhere far beyond it.
        bool onlyTheFinishIsLeft = NextKilometres >= State.checkPointsDistanceArray[^1];
        gate.LocalMoveTo(new(-1, GateY, NextKilometres * (onlyTheFinishIsLeft ? 2000 : 1000)), GateFlightSeconds);
    }

    public void ShowTimeLeft() =>
        challengeModeCheckPoint_Time.Text = State.challengeModeTimer > 0.1f ? $"{State.challengeModeTimer:F2}" : "0";

    public void ShowProgress(float metres) => challengeModeCheckPointSlider.Value = metres;

    /// <summary>The time lies on the road for the top-down camera, and hangs in the gate for the others.</summary>
    public void TurnTimeToCamera()
    {
        var time = challengeModeCheckPoint_Time.Node;
        if (ThisRace.IsTopDown) time.Placed(-1, 0.9f, time.LocalPosition.Z).Turned(90, 1, 0);
        else time.Placed(0, 5.3f, 5.3f).Turned(0, 0, 0);
    }
}
