/*
 * Each method hands Tweens.To a node, a target, a getter, a setter, an end value and a length in
 * seconds. Text has no number to move, so CountTo and TypeTo go through Progress, which runs a
 * share from 0 to 1 and rebuilds the label's text from it.
 */
namespace Velkor.Engine;

/// <summary>The tweens of opacity, colour, fill, slider value and text.</summary>
public static class UiTweens
{
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tweens.To(graphic.Node, graphic, g => g.Alpha, (g, v) => g.Alpha = v, alpha, seconds);

    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Tweens.To(group.Node, group, g => g.Alpha, (g, v) => g.Alpha = v, alpha, seconds);

    public static Tween ColorTo(this Graphic graphic, Color color, float seconds) =>
        Tweens.To(graphic.Node, graphic, g => g.Color, (g, v) => g.Color = v, color, seconds);

    /// <summary>Tweens an image's fill amount.</summary>
    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Tweens.To(image.Node, image, i => i.FillAmount, (i, v) => i.FillAmount = v, amount, seconds);

    /// <summary>
    /// Steps go through Value, so the slider limits and rounds them and raises Changed whenever the
    /// result differs.
    /// </summary>
    public static Tween ValueTo(this Slider slider, float value, float seconds) =>
        Tweens.To(slider.Node, slider, s => s.Value, (s, v) => s.Value = v, value, seconds);

    /// <summary>Counts from one whole number to another, written by <paramref name="format"/> or as plain digits.</summary>
    public static Tween CountTo(this Label label, int from, int to, float seconds, Func<int, string>? format = null) =>
        Progress(label, seconds, done =>
        {
            // Subtracting as doubles keeps a wide range from overflowing an int.
            int number = (int)Math.Round(from + ((double)to - from) * done);
            label.Text = format?.Invoke(number) ?? number.ToString();
        });

    /// <summary>
    /// Types a text letter by letter; tags appear whole. Scrambled, the letters still to come flicker at random.
    /// </summary>
    public static Tween TypeTo(this Label label, string text, float seconds, bool scrambled = false)
    {
        // The indices in the text that count as letters; a plain label counts every character,
        // angle brackets included.
        var letters = label.IsPlain ? [.. Enumerable.Range(0, text.Length)] : LettersOutsideTags(text);
        return Progress(label, seconds, done =>
        {
            int typed = (int)(letters.Count * done);
            // Cutting before the next letter takes in any tag ahead of it: "a<b>c" has letters 0
            // and 4, so one typed letter shows "a<b>". At the full count there is no next letter
            // to look up.
            if (typed >= letters.Count) label.Text = text;
            else label.Text = scrambled ? Scramble(text, letters[typed..]) : text[..letters[typed]];
        });
    }

    /// <summary>
    /// Clamped, since a share below 0 could give TypeTo a negative index.
    /// </summary>
    static Tween Progress(Label label, float seconds, Action<float> show) =>
        Tweens.To(label.Node, label, _ => 0f, (_, done) => show(Maths.Clamp01(done)), 1f, seconds);

    static List<int> LettersOutsideTags(string markup)
    {
        List<int> letters = [];
        for (int i = 0; i < markup.Length; i++)
        {
            // An unclosed '<' counts as a letter. "<b>Hi</b>" gives 3 and 4.
            if (markup[i] == '<' && markup.IndexOf('>', i) is > 0 and var end) i = end;
            else letters.Add(i);
        }
        return letters;
    }

    static string Scramble(string text, List<int> places)
    {
        var characters = text.ToCharArray();
        foreach (int place in places)
        {
            // Spaces stay, so word breaks hold still; Next leaves out its upper bound, hence the +
            // 1.
            if (!char.IsWhiteSpace(text[place])) characters[place] = (char)Random.Shared.Next('A', 'Z' + 1);
        }
        return new string(characters);
    }
}
