/*
 * Drives the saved-game slot from test buttons and counts presses on three labels. SaveGame and
 * RefreshAll both open the same cloud file and differ in the isSaving flag that they set first,
 * which has to be in place before the open begins. The counters live only in this object and are
 * not handed to the slot.
 */
namespace Velkor.Game;

/// <summary>A developer's handlers for trying the saved-game slot by hand, with three counters to watch.</summary>
public sealed class UIScript(Label firstValue, Label secondValue, Label thirdValue)
{
    int level1Exp, level2Exp, level3Exp;

    /// <summary>
    /// Looked up again at each use rather than kept, so the handlers hold no reference of their own
    /// to the slot's script.
    /// </summary>
    static PlayGamesScript Slot => PlayGamesScript.Required;

    public void IncrementFirstButton() => firstValue.Text = $"{++level1Exp}";

    public void IncrementSecondButton() => secondValue.Text = $"{++level2Exp}";

    public void IncrementThirdButton() => thirdValue.Text = $"{++level3Exp}";

    public static void SaveGame()
    {
        // The game data is gathered first, so that it is ready before the file is opened for
        // saving.
        Slot.SaveGameDataToConstants();
        Slot.isSaving = true;
        Slot.OpenSavedGame(Slot.cloudFileName);
    }

    public void RefreshAll()
    {
        // Clears what an earlier SaveGame left set, since the flag stays on the slot between
        // calls. The labels are then redrawn from this object's own counters, not from the file.
        Slot.isSaving = false;
        Slot.OpenSavedGame(Slot.cloudFileName);
        (firstValue.Text, secondValue.Text, thirdValue.Text) = ($"{level1Exp}", $"{level2Exp}", $"{level3Exp}");
    }

    public static void LoadToPlayerPrefs() => Slot.LoadGameDataToConstantsAndPlayerPrefs();
}
