namespace Velkor.Game;

public interface IAnalyticsService
{
    /// <summary>Gets the service ready, and tells whether it can be used.</summary>
    Task<bool> CheckDependencies();

    void SetUserId(string id);

    void SetUserProperty(string name, string value);

    void LogEvent(string name, params ReadOnlySpan<AnalyticsParameter> parameters);
}

/// <summary>A named text or whole number, written as a pair: <c>("value", 500)</c>.</summary>
public readonly record struct AnalyticsParameter(string Name, string? Text, long Number)
{
    public static implicit operator AnalyticsParameter((string Name, string Text) pair) => new(pair.Name, pair.Text, 0);

    public static implicit operator AnalyticsParameter((string Name, long Number) pair) => new(pair.Name, null, pair.Number);
}
