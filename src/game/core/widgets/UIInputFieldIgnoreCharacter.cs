using System.Text.RegularExpressions;

namespace Velkor.Game;

/// <summary>Keeps its node's text field to the characters that a pattern allows: letters, digits and spaces by default.</summary>
public sealed class UIInputFieldIgnoreCharacter(string regexPattern = "^[a-z A-Z0-9]+$") : Component
{
    readonly Regex allowed = new(regexPattern, RegexOptions.IgnoreCase | RegexOptions.Singleline);

    protected override void Awake() => Node.Get<TextField>().Changed += UpdateField;

    // The pattern's "$" would let a line break through.
    void UpdateField(string text) =>
        Node.Get<TextField>().Text = string.Concat(text.Where(letter => letter != '\n' && allowed.IsMatch([letter])));
}
