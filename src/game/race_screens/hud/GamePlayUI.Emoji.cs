namespace Velkor.Game;

// The wheel of taunts around the emoji stick. The stick picks and sends; this shows what it does.
public sealed partial class GamePlayUI
{
    internal const int EmojiCount = 8;
    internal const float FirstEmojiSector = -15, EmojiSector = -360f / EmojiCount;

    /// <summary>The stick with its wheel.</summary>
    public Node emojiTaunt_GO = null!;

    internal Node emojiGroup_GO = null!, highlightPlaceOnEmojiSelection = null!;
    internal Image joystickBorder_Image = null!;

    public void EmojiTauntPointerDown() => (emojiGroup_GO.Active, joystickBorder_Image.Alpha) = (true, 1);

    public void EmojiTauntPointerUp() => (emojiGroup_GO.Active, joystickBorder_Image.Alpha) = (false, 0);

    void EmojiSelection()
    {
        highlightPlaceOnEmojiSelection.Active = State.emojiOnSelection;
        if (State.emojiOnSelection && State.emojiTauntIndex is >= 0 and < EmojiCount)
            highlightPlaceOnEmojiSelection.LocalEuler = new(0, 0, FirstEmojiSector + EmojiSector * State.emojiTauntIndex);
    }
}
