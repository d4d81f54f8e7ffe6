namespace Velkor.Game;

// The wheel of taunts around the emoji stick. The stick picks and sends; this shows what it does.
public sealed partial class GamePlayUI
{
    /// <summary>The stick with its wheel.</summary>
    public Node emojiTaunt_GO = null!;

    internal Node emojiGroup_GO = null!;
    internal Image joystickBorder_Image = null!;

    public void EmojiTauntPointerDown() => (emojiGroup_GO.Active, joystickBorder_Image.Alpha) = (true, 1);

    public void EmojiTauntPointerUp() => (emojiGroup_GO.Active, joystickBorder_Image.Alpha) = (false, 0);
}
