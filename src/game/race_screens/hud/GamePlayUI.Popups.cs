namespace Velkor.Game;

public static class OvertakePopupSide
{
    public const int Left = 0, Middle = 1, Right = 2;
}

// What a close overtake earns, or a collision in a multiplayer race costs, shown beside the car.
public sealed partial class GamePlayUI
{
    const int LastLane = 3;

    /// <summary>By <see cref="OvertakePopupSide"/>.</summary>
    internal readonly ScorePopup[] sidePopups = new ScorePopup[3];

    // For the top-down camera.
    internal readonly ScorePopup[] lanePopups = new ScorePopup[LastLane + 1];
    internal ScorePopup middleOverTake = null!;

    /// <summary>In a challenge the score is seconds, which this also adds to the clock.</summary>
    public void DisplayScore(int isLeftOrRight, float score)
    {
        if (!ThisRace.KeepsScore || isLeftOrRight is < OvertakePopupSide.Left or > OvertakePopupSide.Right) return;
        if (ThisRace.IsMultiplayer)
        {
            ShowPenalty(sidePopups[isLeftOrRight], "Time Penalty", score);
            return;
        }

        ShowGain(sidePopups[isLeftOrRight], score);
        if (isLeftOrRight != OvertakePopupSide.Middle) return;
        sidePopups[OvertakePopupSide.Left].Show();
        sidePopups[OvertakePopupSide.Right].Show();
    }

    /// <inheritdoc cref="DisplayScore"/>
    public void DisplayScoreTopDownCamera(float score)
    {
        if (!ThisRace.IsMultiplayer)
            ShowGain(LanePopup(State.lastOverTookVehicleLaneNumber), score);
        else if (State.lastCollidedTrafficVehicleLaneNumber is >= 0 and <= LastLane and var lane)
            ShowPenalty(lanePopups[lane], lane == 0 ? "Time Penalty " : "Time Penalty", score);
        State.previousOverTakeVehicleLaneNumber = State.lastOverTookVehicleLaneNumber;
    }

    /// <summary>Marks a double overtake, between the two lanes that were passed.</summary>
    public void TopDownViewUserOverTakeMiddle()
    {
        float current = LanePopup(State.lastOverTookVehicleLaneNumber).Node.AnchoredPosition.X;
        float previous = LanePopup(State.previousOverTakeVehicleLaneNumber).Node.AnchoredPosition.X;
        middleOverTake.Node.At((current + previous) / 2, 0);
        middleOverTake.Show();
    }

    static void ShowGain(ScorePopup popup, float score)
    {
        bool isSeconds = ThisRace.Mode == GameModeIndex.Challenge;
        if (isSeconds) State.challengeModeTimer += score;
        popup.Label.Write($"+{score}{(isSeconds ? "s" : "")}");
        popup.Show();
    }

    ScorePopup LanePopup(int lane) => lanePopups[lane is >= 0 and < LastLane ? lane : LastLane];

    void ShowPenalty(ScorePopup popup, string heading, float seconds)
    {
        MultiplayerWhileHitOnTrafficTimerTextEffect();
        popup.Label.Style = HudLayout.Penalty;
        popup.Label.Text = $"{heading}\n+ {seconds:F2}";
        popup.Show();
    }

    void MultiplayerWhileHitOnTrafficTimerTextEffect()
    {
        var timer = timeTrialTimer_Text;
        timer.Color = new Color(1, 0, 0);
        timer.Node.Scaled(1).Sequence()
            .Append(timer.Node.ScaleTo(1.5f, 0.3f))
            .Append(timer.Node.ScaleTo(1, 0.3f))
            .Then(() => timer.Color = Color.White);
    }
}
