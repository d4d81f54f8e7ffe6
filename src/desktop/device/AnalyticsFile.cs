using System.Text.Json.Nodes;
using Velkor.Game;

namespace Velkor.Desktop;

/// <summary>Analytics as one JSON line per event. A full file replaces the one older file that is kept beside it.</summary>
sealed class AnalyticsFile(string path, long maxBytes = 1 << 20) : IAnalyticsService
{
    public Task<bool> CheckDependencies() => Task.FromResult(true);

    // The id identifies the device to the game server, so it is not written where a player might pass the file on.
    public void SetUserId(string id) { }

    public void SetUserProperty(string name, string value) => Append(new() { ["property"] = name, ["value"] = value });

    public void LogEvent(string name, params ReadOnlySpan<AnalyticsParameter> parameters)
    {
        var values = new JsonObject();
        foreach (var parameter in parameters)
            values[parameter.Name] = parameter.Text is null ? parameter.Number : parameter.Text;
        Append(new() { ["event"] = name, ["parameters"] = values });
    }

    void Append(JsonObject line)
    {
        line.Insert(0, "time", Clock.Now.ToString("s"));
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes)
                file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllText(path, line.ToJsonString() + "\n");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Note($"An analytics record was dropped: {exception.Message}");
        }
    }
}
