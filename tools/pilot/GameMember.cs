/*
 * Resolves a dotted and indexed path to a member of the running game, whose value can then be read
 * and set as text. At finds the type and an owner, then folds the remaining steps through Inside,
 * which reads the value so far to find the next member. The result keeps delegates, not a value,
 * so Text reads afresh each time, but on the holder found when the path was resolved.
 */
using System.Collections;
using System.Reflection;
using Velkor.Game;

namespace Velkor.Pilot;

/// <summary>A field or property of the running game, named like <c>GameManager.carLocked[3]</c>.</summary>
sealed class GameMember(Type type, Func<object?> read, Action<object?> write)
{
    const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.FlattenHierarchy;

    /// <summary>
    /// Setting parses the word with the same rules as a command's arguments, so a bool also takes
    /// "on" and "off".
    /// </summary>
    public string Text
    {
        get => Describe(read());
        set => write(ScriptCommand.Parse(value, type));
    }

    public static GameMember At(string path)
    {
        // Dots and brackets all just separate steps: GameManager.carLocked[3] becomes GameManager,
        // carLocked and 3.
        if (path.Split(['.', '[', ']'], StringSplitOptions.RemoveEmptyEntries) is not [var typeName, var first, .. var rest])
            throw new ScriptFailure($"\"{path}\" is not Type.member");
        // The name is tried in the namespace and assembly of VelkorGame first, then in those of
        // World.
        var type = new[] { typeof(VelkorGame), typeof(World) }
            .Select(known => known.Assembly.GetType($"{known.Namespace}.{typeName}"))
            .FirstOrDefault(found => found is not null) ?? throw new ScriptFailure($"there is no type {typeName}");

        // A component that has no static instance is looked for in the scene.
        object? owner = type.GetProperty("instance", Any)?.GetValue(null)
            ?? Scene.All<Component>().FirstOrDefault(type.IsInstanceOfType);
        return rest.Aggregate(Named(type, owner, first), (member, step) => member.Inside(step));
    }

    /// <summary>
    /// A number indexes a list; any other step is looked up on the value's runtime type, not its
    /// declared one. A null element has no type to parse for, so it is written as a string.
    /// </summary>
    GameMember Inside(string step) => read() switch
    {
        IList list when int.TryParse(step, out int i) => i >= 0 && i < list.Count
            ? new(list[i]?.GetType() ?? typeof(string), () => list[i], value => list[i] = value)
            : throw new ScriptFailure($"[{i}] is outside a list of {list.Count}"),
        { } owner => Named(owner.GetType(), owner, step),
        null => throw new ScriptFailure($"what holds {step} is null"),
    };

    static GameMember Named(Type type, object? owner, string name)
    {
        if (type.GetField(name, Any) is { } field)
        {
            // A static member needs no owner, so it can be reached even when the scene holds no
            // such component.
            var holder = field.IsStatic ? null : Existing(owner, type);
            return new(field.FieldType, () => field.GetValue(holder), value => field.SetValue(holder, value));
        }
        if (type.GetProperty(name, Any) is { GetMethod: { } getter } property)
        {
            var holder = getter.IsStatic ? null : Existing(owner, type);
            return new(property.PropertyType, () => property.GetValue(holder), value => property.SetValue(holder, value));
        }
        throw new ScriptFailure($"{type.Name} has no {name}");
    }

    static object Existing(object? owner, Type type) => owner ?? throw new ScriptFailure($"there is no {type.Name} now");

    /// <summary>
    /// Items are joined by a bar, so a list of true and null reads "True|null".
    /// </summary>
    static string Describe(object? value) =>
        value is IList list ? string.Join('|', list.Cast<object?>().Select(Describe)) : value?.ToString() ?? "null";
}
