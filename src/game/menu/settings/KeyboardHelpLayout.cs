/*
 * Builds the panel that lists the keyboard controls from one table of actions and keys. Build
 * turns each entry into a Line, and Line turns each of its keys into a KeyCap, so a new control
 * needs a table entry and room in the panel. Two columns of 800 with a gap of 40 take 1640 of the
 * panel's 1760.
 */
namespace Velkor.Game;

static class KeyboardHelpLayout
{
    const float KeySize = 74;

    // A key is its legend, or the icon that it bears.
#pragma warning disable format
    static readonly (string Action, string[] Keys)[] controls =
    [
        ("ACCELERATE",             ["arrow_up", "W"]),      ("CAMERA",                 ["C"]),
        ("BRAKE",                  ["arrow_down", "S"]),    ("START A CHALLENGE",      ["SPACE"]),
        ("STEER LEFT",             ["arrow_left", "A"]),    ("DRIVE ON AFTER A CRASH", ["P"]),
        ("STEER RIGHT",            ["arrow_right", "D"]),   ("REPLAY",                 ["R"]),
        ("HORN",                   ["H"]),                  ("PAUSE / BACK",           ["ESC"]),
        ("BOOSTER (ELECTRIC CAR)", ["SHIFT"]),              ("FULL SCREEN",            ["F11"]),
    ];
#pragma warning restore format

    public static Node Build() =>
        Kit.Panel("KeyboardControls", (1760, 820),
            Kit.Heading("Heading", "KEYBOARD CONTROLS").At(Anchor.Top, 0, -70),
            Kit.Grid("Keys", 2, (40, 12), [.. controls.Select(control => Line(control.Action, control.Keys))]).At(0, -42));

    static Node Line(string action, string[] keys) =>
        Kit.Well(action, (800, 98),
            Kit.Text("Action", action, Theme.Strong).Pin(Anchor.Left, 36),
            Kit.Row(14, [.. keys.Select(KeyCap)]).Pin(Anchor.Right, -24));

    static Node KeyCap(string key)
    {
        // The first letter's case tells the kinds apart: "arrow_up" is an icon name, while "W" and
        // "SHIFT" are legends. Legends must therefore be written in capitals, and a key must not
        // be empty.
        bool isIcon = char.IsLower(key[0]);
        var legend = isIcon ? Kit.Icon("Icon", key, 44, Theme.Ink) : Kit.Text("Text", key, Theme.Strong.Colored(Theme.Ink));
        // Icons and single letters get a square cap of 74; longer legends such as "SHIFT" get 148.
        return Kit.Surface(key, Looks.Tile, (isIcon || key.Length == 1 ? KeySize : KeySize * 2, KeySize), legend.At(0, 3))
            .Tinted(Theme.Ice);
    }
}
