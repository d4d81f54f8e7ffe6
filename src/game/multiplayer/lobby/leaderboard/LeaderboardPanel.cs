/*
 * Fills and opens a leaderboard popup from one list of winners. Open gives each Row the entry at
 * its own index, or null past the end of the list, and then settles the extra row, the leader's
 * card and the congratulations. Nothing is sorted here: the first entry becomes the leader.
 */
namespace Velkor.Game;

/// <summary>One week's table: the first ten, the player's own row if it is further down, and a card for the leader.</summary>
sealed class LeaderboardPanel
{
    public const int Places = 10;

    static readonly Color plainRow = Color.Grey(0.5188f, 0.1f), ownRow = new(0.247f, 0.745f, 0.278f);

    public readonly Row[] rows = [.. Enumerable.Range(0, Places + 1).Select(_ => new Row())];
    public readonly Row leader = new();
    public MenuPopup popup = null!;
    public Node table = null!, noParticipants = null!;

    /// <summary>For a week that the player has won.</summary>
    public Node? congratulations;

    public void Open(List<Winner> winners)
    {
        (table.Active, noParticipants.Active) = (winners.Count > 0, winners.Count == 0);
        foreach (var (index, row) in rows.Index())
        {
            var winner = winners.ElementAtOrDefault(index);
            row.Show(winner);
            row.slot.Color = IsOwn(winner) ? ownRow : plainRow;
        }
        // The eleventh row is filled from winners[10] like the others, but stays visible only if
        // the player's own entry is placed below tenth: position 37 shows it, position 8 hides it.
        rows[Places].slot.Node.Active = winners.Exists(winner => IsOwn(winner) && winner.position > Places);
        leader.Show(winners.FirstOrDefault());
        congratulations?.Active = winners.Exists(winner => IsOwn(winner) && winner.position == 1);
        popup.Open();
    }

    static bool IsOwn(Winner? winner) => winner?.current_player == YesNo.Yes;

    public sealed class Row
    {
        public Image slot = null!, avatar = null!;
        public Label rank = null!, name = null!, points = null!;

        public void Show(Winner? winner)
        {
            name.Text = winner?.displayname ?? "-";
            // Position 0 is treated like a missing entry: no avatar, and dashes for rank and
            // points.
            avatar.Node.Active = winner is { position: not 0 };
            avatar.Picture = HeaderPanelUI.profilePicturesSprites[winner?.avatar_index ?? 0];
            (rank.Text, points.Text) = winner is { position: not 0 } ? ($"{winner.position}", $"{winner.points}") : ("-", "-");
        }
    }
}
