namespace Velkor.Game;

/// <summary>The names and pictures by which the screens of a race show its mode and its location.</summary>
static class RaceTitles
{
#pragma warning disable format
    static readonly (string Name, string Icon)[] locations =
    [
        ("GREEN HIGHWAY",          "tree"),
        ("CITY HIGHWAY",           "city"),
        ("MOUNTAIN DAY HIGHWAY",   "mountain"),
        ("MOUNTAIN NIGHT HIGHWAY", "moon"),
        ("SNOW HIGHWAY",           "snow"),
    ];

    static readonly (string Name, string Card)[] modes =
    [
        ("CHALLENGE MODE", "modes/challenge"),
        ("ENDLESS MODE",   "modes/endless"),
        ("CHASE MODE",     "modes/chase"),
        ("TIME TRIAL",     "modes/time_trial"),
        ("FREE RIDE",      "modes/free_ride"),
        ("CAREER RACE",    "modes/career"),
        ("MULTIPLAYER",    "modes/multiplayer"),
    ];
#pragma warning restore format

    public static (string Name, string Icon) Location => locations[State.userLastSelectedLocation];

    public static (string Name, string Card) Mode => modes[ThisRace.Mode];

    public static Node LocationLine() =>
        Kit.Row("Location", 12,
            Kit.Icon("Icon", Location.Icon, 34, Theme.Cyan),
            Kit.Text("Text", Location.Name, Theme.Caption.Sized(26).Colored(Theme.Cyan)));

    /// <summary>The mode's picture with its name on it.</summary>
    public static Node ModeCard(float height)
    {
        var outline = new Shape { Radius = 20 };
        float width = height * 360 / 520;
        return new Node("GameMode",
            Kit.Group("Mask", Kit.Picture("Picture", Mode.Card, width, height)).Masked(outline),
            Kit.Surface("Frame", outline with { Stroke = Looks.Card.Stroke }, (width, height)),
            Kit.Heading("Text", Mode.Name).Sized(width - 50, 48).OneLine().At(Anchor.Bottom, 0, 46)).Sized(width, height);
    }
}
