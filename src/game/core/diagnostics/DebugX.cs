/*
 * Formats developer notes and hands them to the engine's log. The public methods for plain
 * messages, warnings, errors and exceptions differ only in the prefix they add, and the Format
 * variants pass through them, so each note ends in the private Note method. That method tests the
 * caller's condition and appends the context node. Break stands apart and only talks to the
 * debugger.
 */
namespace Velkor.Game;

/// <summary>Conditional notes for developers. They are printed only while <see cref="Engine.Log.Enabled"/> is on.</summary>
public static class DebugX
{
    public static void Log(object message, bool condition = true, Node? context = null) => Note("", message, condition, context);

    public static void LogWarning(object message, bool condition = true, Node? context = null) =>
        Note("warning: ", message, condition, context);

    public static void LogError(object message, bool condition = true, Node? context = null) =>
        Note("error: ", message, condition, context);

    /// <summary>
    /// The exception itself is the message, so its ToString supplies the type, text and stack trace
    /// after the "error: " prefix.
    /// </summary>
    public static void LogException(Exception exception, bool condition = true, Node? context = null) =>
        LogError(exception, condition, context);

    /// <summary>
    /// Taking a FormattableString defers the formatting: the holes are evaluated by the caller, but
    /// the text is put together only in Note, and not at all when the condition is false.
    /// </summary>
    public static void LogFormat(FormattableString message, bool condition = true, Node? context = null) =>
        Log(message, condition, context);

    public static void LogWarningFormat(FormattableString message, bool condition = true, Node? context = null) =>
        LogWarning(message, condition, context);

    public static void LogErrorFormat(FormattableString message, bool condition = true, Node? context = null) =>
        LogError(message, condition, context);

    /// <summary>Stops in the debugger, if one is attached.</summary>
    public static void Break()
    {
        // Without this test, Break could interrupt a run that has no debugger to stop in.
        if (System.Diagnostics.Debugger.IsAttached)
            System.Diagnostics.Debugger.Break();
    }

    /// <summary>
    /// With kind "warning: ", message "low" and a context that prints as Car, the note reads
    /// "warning: low (Car)"; a null context leaves out the brackets.
    /// </summary>
    static void Note(string kind, object message, bool condition, Node? context)
    {
        if (condition)
            Engine.Log.Note(context is null ? $"{kind}{message}" : $"{kind}{message} ({context})");
    }
}
