/*
 * Builds the stick that picks a taunt and the wheel that shows the choices. The two meet only
 * through State: Joystick writes emojiTauntIndex and emojiOnSelection, and EmojiSelection reads
 * them each frame to place the highlight.
 */
namespace Velkor.Game;

/// <summary>The two halves of the taunt picker, which the rooms and the race share.</summary>
static class EmojiPickerLayout
{
    /// <summary>
    /// Degrees for each emoji, negative to go clockwise. With eight emojis it is -45, so the first
    /// picture is turned by -22.5 and lands near (49, 117). The order has to match Joystick's
    /// sectors.
    /// </summary>
    const float Sector = -360f / RoomRules.Emojis;

    public static Node Stick(Action held, Action released, out Image border) =>
        new Node("Stick",
                Kit.Surface("Border", new Shape { Radius = Shape.Round, Stroke = Color.White, StrokeWidth = 4 }, (116, 116))
                    .Faded(0).Keep(out border),
                HudLayout.RoundGlass("Handle", "emoji", 100).Keep(out Node handle))
            .Sized(100).Catching().With(new Joystick(handle, held, released));

    /// <summary>
    /// Starts hidden; the owner has to show it.
    /// </summary>
    public static Node Wheel() =>
        Kit.Surface("EmojiGroup", Looks.Plate with { Radius = Shape.Round, Slant = 0 }, (356, 356),
                Kit.Glow("Highlight", 190, Theme.Amber).Keep(out Node highlight))
            .With(Enumerable.Range(0, RoomRules.Emojis).Select(emoji =>
                Kit.Picture($"Emoji{emoji}", $"emoji/{emoji}", 76, 76).At(SpotOf(emoji).X, SpotOf(emoji).Y)))
            .With(new EmojiSelection(highlight)).Hidden();

    // The first sector lies clockwise of twelve o'clock.
    static Vector2 SpotOf(int emoji) =>
        Vector2.Transform(new Vector2(0, Joystick.Reach), Matrix3x2.CreateRotation((emoji + 0.5f) * Sector * Maths.ToRadians));

    sealed class EmojiSelection(Node highlight) : Component
    {
        /// <summary>
        /// The highlight appears only once the stick has been pushed to the rim.
        /// </summary>
        protected override void LateUpdate() =>
            (highlight.Active, highlight.AnchoredPosition) = (State.emojiOnSelection, SpotOf(State.emojiTauntIndex));
    }
}
