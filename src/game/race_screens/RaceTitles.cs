/*
 * Looks up the current location and mode afresh at each read and builds small nodes from them. A
 * node keeps the name and picture it was built with, so it must be built after the selection is
 * made.
 */
namespace Velkor.Game;

/// <summary>The names and pictures by which the screens of a race show its mode and its location.</summary>
static class RaceTitles
{
    /// <summary>
    /// Indexed by userLastSelectedLocation, as LocationIndex.Icons is, so the order must match and
    /// a new location needs an entry in both.
    /// </summary>
    internal static readonly string[] highways =
        ["GREEN HIGHWAY", "CITY HIGHWAY", "MOUNTAIN DAY HIGHWAY", "MOUNTAIN NIGHT HIGHWAY", "SNOW HIGHWAY"];

    public static (string Name, string Icon) Location =>
        (highways[State.userLastSelectedLocation], LocationIndex.Icons[State.userLastSelectedLocation]);

    public static (string Name, string Card) Mode =>
        (GameModeIndex.Titles[ThisRace.Mode], GameModeIndex.PictureOf(ThisRace.Mode));

    public static Node LocationLine() =>
        Kit.Row("Location", 12,
            Kit.Icon("Icon", Location.Icon, 34, Theme.Cyan),
            Kit.Text("Text", Location.Name, Theme.Caption.Sized(26).Colored(Theme.Cyan)));

    /// <summary>The mode's picture with its name on it.</summary>
    public static Node ModeCard(float height)
    {
        // One outline both clips the picture and shapes the frame, which keeps their corners
        // aligned.
        var outline = new Shape { Radius = 20 };
        // Keeps the card at 360 to 520: a height of 260 gives a width of 180.
        float width = height * 360 / 520;
        return new Node("GameMode",
            Kit.Group("Mask", Kit.Picture("Picture", Mode.Card, width, height)).Masked(outline),
            Kit.Surface("Frame", outline with { Stroke = Looks.Card.Stroke }, (width, height)),
            Kit.Heading("Text", Mode.Name).Sized(width - 50, 48).OneLine().At(Anchor.Bottom, 0, 46)).Sized(width, height);
    }
}
