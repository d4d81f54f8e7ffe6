/*
 * Shows a whole number from 0 to 9999 as 3D text without making meshes while it runs. Build
 * creates the node and all forty digits, ten stacked in each place and all disabled; Show then
 * enables one digit per used place and centres the row, while Tint recolours hidden digits too, so
 * a later Show needs no new tint.
 */
namespace Velkor.Game;

/// <summary>
/// A number in the world that may change every tick: each place switches between ten digits that are painted once.
/// </summary>
sealed class RoadNumber : Component
{
    const int Places = 4, Largest = 9999;

    readonly Text3D[,] digits = new Text3D[Places, 10];
    readonly float pitch;
    /// <summary>
    /// Outside the clamped range, so the first Show gets past the early return even for 0.
    /// </summary>
    int shown = -1;

    RoadNumber(float size) => pitch = 0.66f * size;

    public static Node Build(string name, float size, TextStyle style)
    {
        var number = new RoadNumber(size);
        var node = new Node(name).With(number);
        for (int place = 0; place < Places; place++)
        {
            var column = new Node($"Place{place}").Placed(-place * number.pitch, 0, 0);
            for (int digit = 0; digit < 10; digit++)
                number.digits[place, digit] = column.Add(new Text3D($"{digit}", size) { Style = style, Enabled = false });
            node.With(column);
        }
        return node;
    }

    public void Tint(Color color)
    {
        foreach (var digit in digits)
            digit.Color = color;
    }

    public void Show(int value)
    {
        value = Math.Clamp(value, 0, Largest);
        if (value == shown)
            return;
        shown = value;

        int used = 0;
        for (int place = 0; place < Places; place++, value /= 10)
        {
            // Leading zeros stay hidden but inner ones show: 105 reaches place 1 as 10, which
            // enables its 0, while place 3 gets 0 and stays dark.
            bool isUsed = place == 0 || value > 0;
            used += isUsed ? 1 : 0;
            for (int digit = 0; digit < 10; digit++)
                digits[place, digit].Enabled = isUsed && digit == value % 10;
        }
        // Places grow towards negative X from 0, so half the extra width is added back: 120 uses
        // three places and shifts by one pitch. This replaces the node's local X.
        Node.LocalPosition = Node.LocalPosition.WithX((used - 1) * pitch / 2);
    }
}
