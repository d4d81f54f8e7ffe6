using System.Globalization;
using System.Text;

namespace Velkor.Engine;

/// <summary>What the tags around a stretch of text ask for. The size is <c>(Size ?? the label's) × Scale</c>.</summary>
public readonly record struct TextFormat(Color? Color, float? Size, float Scale, TextAlign? Align, int? Link);

/// <summary>A run of characters that share one format.</summary>
public readonly record struct TextSpan(int Start, int Length, TextFormat Format);

/// <summary>A link in the text, with the id that it was given in its markup.</summary>
public readonly record struct TextLink(string Id, string Text, int Index);

/// <summary>
/// A text with its markup taken out. The tags nest: <c>color</c>, <c>size</c>, <c>align</c> and <c>link</c>.
/// Anything else in angle brackets is ordinary text.
/// </summary>
public sealed record RichText(string Plain, IReadOnlyList<TextSpan> Spans, IReadOnlyList<TextLink> Links)
{
    const string LessThan = "<lt>";
    static readonly TextFormat untagged = new(null, null, 1, null, null);

    /// <summary>Makes text that a player typed safe to put between tags.</summary>
    public static string Escape(string? text) => text?.Replace("<", LessThan) ?? "";

    /// <summary>The text as it stands, whatever it contains.</summary>
    public static RichText Literal(string text) => new(text, [new TextSpan(0, text.Length, untagged)], []);

    /// <summary>Reads the markup; text without a tag is taken as it stands.</summary>
    public static RichText Parse(string markup) => markup.Contains('<') ? new Parser().Read(markup) : Literal(markup);

    sealed class Parser
    {
        readonly StringBuilder plain = new();
        readonly List<TextSpan> spans = [];
        readonly List<string> linkIds = [];
        readonly List<(string Name, Func<TextFormat, TextFormat> Apply)> open = [];
        int spanStart;

        public RichText Read(string markup)
        {
            for (int i = 0; i < markup.Length; i++)
            {
                int end = markup[i] == '<' ? markup.IndexOf('>', i) : -1;
                if (end > 0 && TakeTag(markup[i..(end + 1)])) i = end;
                else plain.Append(markup[i]);
            }
            EndSpan();
            string text = plain.ToString();
            return new RichText(text, spans, [.. linkIds.Select((id, index) => new TextLink(id, LinkText(text, index), index))]);
        }

        string LinkText(string text, int link) =>
            string.Concat(spans.Where(span => span.Format.Link == link).Select(span => text.Substring(span.Start, span.Length)));

        bool TakeTag(string tag)
        {
            if (tag == LessThan)
            {
                plain.Append('<');
                return true;
            }
            if (tag is "</color>" or "</size>" or "</align>" or "</link>")
            {
                EndSpan();
                int last = open.FindLastIndex(entry => entry.Name == tag[2..^1]);
                if (last >= 0) open.RemoveAt(last);
                return true;
            }
            if (tag[1..^1].Split(['=', ' '], 2) is not [var name, var value] || value.Contains('<')) return false;
            if (Effect(name, value.Trim(' ', '=', '"')) is not { } effect) return false;
            EndSpan();
            open.Add((name, effect));
            return true;
        }

        Func<TextFormat, TextFormat>? Effect(string name, string value)
        {
            switch (name)
            {
                case "color" when ParseColor(value) is { } color:
                    return format => format with { Color = color };
                case "size" when float.TryParse(value.TrimEnd('%'), out float size) && size is > 0 and < 2000:
                    return value.EndsWith('%')
                        ? format => format with { Size = null, Scale = size / 100 }
                        : format => format with { Size = size, Scale = 1 };
                case "align" when Enum.TryParse(value, ignoreCase: true, out TextAlign align):
                    return format => format with { Align = align };
                case "link":
                    int link = linkIds.Count;
                    linkIds.Add(value);
                    return format => format with { Link = link };
                default:
                    return null;
            }
        }

        void EndSpan()
        {
            if (plain.Length == spanStart) return;
            var format = open.Aggregate(untagged, (outer, tag) => tag.Apply(outer));
            spans.Add(new TextSpan(spanStart, plain.Length - spanStart, format));
            spanStart = plain.Length;
        }

        static Color? ParseColor(string value)
        {
            if (value is not ['#', .. var digits]) return null;
            if (digits.Length == 3) digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
            if (digits.Length == 6) digits += "FF";
            bool valid = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint rgba) && digits.Length == 8;
            return valid ? Color.Hex(rgba >> 8, (rgba & 0xFF) / 255f) : null;
        }
    }
}
