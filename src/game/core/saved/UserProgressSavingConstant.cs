using System.Text.Json;

namespace Velkor.Game;

/// <summary>An unfinished endless run. The fields' names and order are its saved form.</summary>
public sealed record UserProgressSavingConstant
{
    // Far beyond any real run; a road position past it no longer fits a float to the metre.
    const float MaxKilometres = 10000;

    static readonly JsonSerializerOptions json = new() { IncludeFields = true };

    public int userScore;
    public float userTravelledDistance; // km
    public float totalHighSpeedDuration, oppositeDirection; // whole seconds
    public int totalOvertakes;

    /// <summary>A <see cref="TrafficWay"/>: despite the name, 1 means two-way traffic.</summary>
    public int oneWay;
    public int location, gameMode;
    public float currentSurvivalTime;

    /// <summary>The endless run in progress.</summary>
    public static UserProgressSavingConstant Capture() => new()
    {
        userScore = State.userScore,
        userTravelledDistance = State.userTravelledDistance,
        totalHighSpeedDuration = MathF.Round(State.totalHighSpeedDuration),
        oppositeDirection = MathF.Round(State.oppositeDirection),
        totalOvertakes = State.totalOvertakes,
        oneWay = State.oneWay ? TrafficWay.OneWay : TrafficWay.TwoWay,
        location = State.userLastSelectedLocation,
        gameMode = GameModeIndex.Endless,
        currentSurvivalTime = State.currentSurvivalTime,
    };

    /// <summary>Null when the text is unreadable or describes no run that could be resumed.</summary>
    public static UserProgressSavingConstant? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<UserProgressSavingConstant>(text, json) is { CanResume: true } race ? race : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, json);

    bool CanResume => this is
    {
        userScore: >= 0,
        userTravelledDistance: >= 0 and <= MaxKilometres,
        totalHighSpeedDuration: >= 0 and <= float.MaxValue,
        oppositeDirection: >= 0 and <= float.MaxValue,
        totalOvertakes: >= 0,
        oneWay: TrafficWay.OneWay or TrafficWay.TwoWay,
        location: >= 0 and < LocationIndex.Count,
        gameMode: GameModeIndex.Endless,
        currentSurvivalTime: >= 0 and <= float.MaxValue,
    };
}
