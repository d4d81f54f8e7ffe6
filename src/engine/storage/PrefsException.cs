namespace Velkor.Engine;

/// <summary>The preference store cannot be opened. The message is one line, fit to show to the player.</summary>
public sealed class PrefsException(string message, Exception cause) : Exception(message, cause);
