namespace Velkor.Engine;

/// <summary>Where faults and notes go. A fault never ends the game, but it fails a test or a pilot's run.</summary>
public static class Log
{
    /// <summary>Raised with the text of every fault.</summary>
    public static event Action<string>? Faulted;

    /// <summary>Whether notes are printed. Faults always are.</summary>
    public static bool Enabled { get; set; }

    /// <summary>A note for whoever reads the console; printed only while <see cref="Enabled"/>.</summary>
    public static void Note(string message)
    {
        if (Enabled)
            Console.Error.WriteLine(message);
    }

    /// <summary>A fault: printed, and raised through <see cref="Faulted"/>.</summary>
    public static void Error(string message)
    {
        Console.Error.WriteLine($"error: {message}");
        Faulted?.Invoke(message);
    }

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a handler, and logs what it throws.</summary>
    public static void Guard(Action? handler)
    {
        if (handler is not null)
            Guard(handler, static handler => handler());
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T>? handler)
    {
        try
        {
            handler?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
