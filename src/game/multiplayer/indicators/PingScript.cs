/*
 * Shows the ping as a number and as up to three lit bars. Update sets the icon's visibility on
 * every frame, but reads State.serverPingTime and redraws only once a second.
 */
namespace Velkor.Game;

/// <summary>The round trip to the server, shown while the player is in a room.</summary>
public sealed class PingScript : Component
{
    /// <summary>
    /// Both limits are inclusive: 150 lights three green bars, 200 two orange ones, and 251 a
    /// single red one.
    /// </summary>
    const int greenSignalWifi = 150, orangeSignalWifi = 250; // milliseconds
    const int Bars = 3;
    const float RefreshSeconds = 1;

    static readonly Color greenColor = new(0.3372f, 0.7921f, 0.0039f), orangeColor = new(1, 0.5627f, 0);
    static readonly Color redColor = new(1, 0.2311f, 0.4384f);

    internal readonly Image[] bars = new Image[Bars];
    internal Node pingIcon_GO = null!;
    internal Label pingLevel_Text = null!;

    /// <summary>
    /// Starts full, so the first Update draws at once instead of after a second.
    /// </summary>
    float intervalTimeToUpdateTime = RefreshSeconds;

    protected override void Update()
    {
        pingIcon_GO.Active = State.InRoom;
        intervalTimeToUpdateTime += Time.Delta;
        if (intervalTimeToUpdateTime < RefreshSeconds) return;
        intervalTimeToUpdateTime = 0;

        var (lit, color) = State.serverPingTime switch
        {
            <= greenSignalWifi => (3, greenColor),
            <= orangeSignalWifi => (2, orangeColor),
            _ => (1, redColor),
        };
        pingLevel_Text.Color = color;
        pingLevel_Text.Write($"{State.serverPingTime:F0}");
        // Bars below the lit count take the colour of the number; with two lit, bars 0 and 1 do
        // and bar 2 is greyed.
        for (int bar = 0; bar < Bars; bar++) bars[bar].Color = bar < lit ? color : Theme.Muted.WithAlpha(0.35f);
    }
}
