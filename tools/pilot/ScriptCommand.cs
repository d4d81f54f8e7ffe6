using System.Reflection;
using System.Text.RegularExpressions;

namespace Velkor.Pilot;

/// <summary>Makes a method of <see cref="Pilot"/> a command. Its parameters are the words that follow the name.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class CommandAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>A command could not be carried out, or a check did not hold.</summary>
sealed class ScriptFailure(string message) : Exception(message);

/// <summary>Turns a line of a script into a call of its command.</summary>
static partial class ScriptCommand
{
    static readonly Dictionary<string, MethodInfo> commands = typeof(Pilot)
        .GetMethods(BindingFlags.Instance | BindingFlags.Static | BindingFlags.NonPublic)
        .Where(method => method.IsDefined(typeof(CommandAttribute)))
        .ToDictionary(method => method.GetCustomAttribute<CommandAttribute>()!.Name);

    public static IEnumerable<string> Names => commands.Keys.Order();

    public static void Run(Pilot pilot, string line)
    {
        string[] words = Split(line);
        if (words.Length == 0)
            return;
        int nameLength = words.Length > 1 && commands.ContainsKey($"{words[0]} {words[1]}") ? 2 : 1;
        string name = string.Join(' ', words[..nameLength]);
        var method = commands.GetValueOrDefault(name) ?? throw new ScriptFailure($"there is no command \"{name}\"");
        method.Invoke(pilot, BindingFlags.DoNotWrapExceptions, null, Arguments(name, method, words[nameLength..]), null);
    }

    public static object Parse(string word, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        try
        {
            return type == typeof(bool) && (word is "on" or "off") ? word == "on"
                : type.IsEnum ? Enum.Parse(type, word.Replace(" ", ""), ignoreCase: true)
                : Convert.ChangeType(word, type);
        }
        catch (Exception exception)
            when (exception is FormatException or ArgumentException or OverflowException or InvalidCastException)
        {
            throw new ScriptFailure($"\"{word}\" is not a {type.Name}");
        }
    }

    /// <summary>
    /// The words of a line, up to a comment. Double quotes group words, and within them a backslash keeps the next letter as
    /// it is: <c>"{\"score\": 900}"</c> is one word with two quotes in it.
    /// </summary>
    internal static string[] Split(string line) =>
    [
        .. Word().Matches(line).TakeWhile(word => !word.Value.StartsWith('#'))
            .Select(word => word.Groups["quoted"].Success ? Escaped().Replace(word.Groups["quoted"].Value, "$1") : word.Value),
    ];

    static object?[] Arguments(string name, MethodInfo method, string[] words)
    {
        var parameters = method.GetParameters();
        if (words.Length > parameters.Length || words.Length < parameters.Count(parameter => !parameter.IsOptional))
        {
            var usage = parameters.Select(p => p.IsOptional ? $"[{p.Name}]" : p.Name);
            throw new ScriptFailure($"usage: {name} {string.Join(' ', usage).ToUpperInvariant()}");
        }
        return [.. parameters.Select((p, i) => i < words.Length ? Parse(words[i], p.ParameterType) : p.DefaultValue)];
    }

    [GeneratedRegex(@"""(?<quoted>(?:[^""\\]|\\.)*)""|\S+")]
    private static partial Regex Word();

    [GeneratedRegex(@"\\(.)")]
    private static partial Regex Escaped();
}
