/*
 * Draws the panel shared by global and private rooms. Show and Hide slide it between the screen
 * and a parked position, while the other methods write what the caller passes in. ShowWaiting and
 * ShowCountdown take turns with the same status line.
 */
namespace Velkor.Game;

/// <summary>What a room of either kind shows: its players, its location and how near the start is.</summary>
sealed class RoomPanel : Component
{
    public const float ParkedX = 3000;

    public readonly PlayerSlot[] slots = new PlayerSlot[RoomRules.MaxPlayers];
    public Image location_Image = null!, chosenTile_Image = null!, joystickBorder_Image = null!;
    public Label location_Text = null!, status_Text = null!;
    public Slider countdown_Slider = null!;
    public Node tilesSelectionButton_GO = null!, emoji_UI_GO = null!, emojiGroup_GO = null!;

    /// <summary>
    /// The second last written to the status line, or -1 when it holds something else. Waiting
    /// resets it, so a countdown that restarts at ten writes its text again.
    /// </summary>
    int secondsAsShown = -1;

    public Tween Show() => Slide(0);

    public void Hide() => Slide(ParkedX);

    public void ShowPlayers(int roomSize)
    {
        foreach (var (index, slot) in slots.Index())
        {
            slot.Node.Active = index < roomSize;
            slot.Show(index);
        }
    }

    public void ShowLocation(int location) =>
        (location_Image.Picture, location_Text.Text) = (LocationPictures.Of(location), LocationIndex.Names[location]);

    public void ShowWaiting(string status) =>
        (status_Text.Text, countdown_Slider.Node.Active, secondsAsShown) = (status, false, -1);

    public void ShowCountdown(float seconds)
    {
        countdown_Slider.Node.Active = true;
        // Fills up as the start comes nearer: 10 seconds left gives 0, 7.5 gives 0.25 and 0 gives
        // 1.
        countdown_Slider.Value = 1 - seconds / Multiplayer_UI.CountdownSeconds;
        if (Maths.RoundToInt(seconds) == secondsAsShown) return;
        secondsAsShown = Maths.RoundToInt(seconds);
        status_Text.Write($"Race starts in {secondsAsShown} seconds...");
    }

    public void EmojiTauntPointerDown() => (emojiGroup_GO.Active, joystickBorder_Image.Alpha) = (true, 1);

    public void EmojiTauntPointerUp() => (emojiGroup_GO.Active, joystickBorder_Image.Alpha) = (false, 0);

    Tween Slide(float x)
    {
        // Ends a slide still under way, so that Hide soon after Show does not pull against it.
        Node.KillTweens();
        return Node.SlideXTo(x, Motions.SlideSeconds);
    }
}
