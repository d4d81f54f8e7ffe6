namespace Velkor.Game;

/// <summary>Records earned cash, whether or not the analytics service is ready.</summary>
public static class TextWritingFile
{
    /// <param name="earningType">Names the source for whoever reads the call; only the amount is sent.</param>
    public static void LogIntoTheExternalTextFile(int coinsAdded, string earningType) =>
        Device.Analytics.LogEvent("earn_virtual_currency", ("value", coinsAdded));
}
