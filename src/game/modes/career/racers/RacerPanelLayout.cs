/*
 * Builds the panel with the player's place, the row of racers, the career level and the emoji
 * bubble, or returns null when the race has no racers and is not the editor's drive. The component
 * is created first so that its labels and slots can be filled during building, and its own Start
 * later decides which cards to show.
 */
namespace Velkor.Game;

/// <summary>Along the top of the screen, where other races have their score.</summary>
static class RacerPanelLayout
{
    const float ParkedX = -1500;

    public static Node? Build()
    {
        if (!ThisRace.HasRacers && !ThisRace.IsEditorDrive) return null;
        var panel = new careerRaceModeGamePlay();
        // Each card starts hidden and becomes active when it is shown. ShowPosition counts only
        // active slots, so unused ones do not raise the number of racers.
        for (int slot = 0; slot < panel.cards.Length; slot++)
            panel.opponentsSlots[slot] =
                RacerCard.Build($"Slot{slot}", 124, 84, Theme.Strong.Sized(24), out panel.cards[slot]).Hidden();

        return Kit.Group("CareerRaceMode_GamePlay",
            Kit.Plate("Position", (200, 84),
                Kit.Text("UserPosition_Text", "", Theme.Cash.Sized(62)).Keep(out panel.userPosition_Text))
                .Home(228, 1008),
            Kit.Row("CareerRaceLevel", 10,
                Kit.Text("Header", "", Theme.Hud.Sized(24)).Keep(out panel.careerRaceHeader_Text),
                Kit.Text("Level", "", Theme.Hud.Sized(30).Colored(Theme.Amber)).Keep(out panel.careerRaceLevel_Text))
                .Pivoted(Anchor.Left).Home(128, 938).Hidden().Keep(out panel.careerRaceLevel_GO),
            Kit.Row("Slots", 4, panel.opponentsSlots).Change<LayoutGroup>(row => row.Padding = new(14, 10))
                .With(new Image(Looks.Glass)).Pivoted(Anchor.Top).Home(846, 1066),
            Kit.Surface("EmojiBubble", Looks.RoundKey, (116, 116),
                Kit.Surface("Emoji", null, (96, 96)).Keep(out panel.emojiSpriteHolder_Image))
                .Tinted(Theme.Ice).At(Anchor.Bottom, 0, -78).Hidden().Keep(out panel.emojiBubble))
            .At(ParkedX, 0).With(panel);
    }
}
