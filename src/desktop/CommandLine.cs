using System.CommandLine;

namespace Velkor.Desktop;

public static class CommandLine
{
    /// <summary>
    /// Runs a program's command. Bad options and a start that cannot work give one line and a non-zero exit code.
    /// </summary>
    public static int Run(RootCommand command, string[] args, Func<ParseResult, int> action)
    {
        command.SetAction(action);
        var options = command.Parse(args);
        if (options.Errors is [var error, ..])
            return Refuse($"{error.Message} See --help.", exitCode: 2);
        try
        {
            return options.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception exception) when (exception is CannotRunException or PrefsException)
        {
            return Refuse(exception.Message, exitCode: 1);
        }
    }

    static int Refuse(string reason, int exitCode)
    {
        Console.Error.WriteLine(reason);
        return exitCode;
    }
}

/// <summary>Something that the program cannot do without is lacking. The message is one line for the player.</summary>
public sealed class CannotRunException(string message) : Exception(message);
