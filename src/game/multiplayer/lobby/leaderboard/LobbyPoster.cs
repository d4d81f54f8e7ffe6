namespace Velkor.Game;

/// <summary>The board on the terrace with last week's first three, or an invitation while there are none.</summary>
sealed class LobbyPoster
{
    public const int Places = 3;

    public readonly (Node Place, Text3D Name, MeshRenderer Avatar)[] podium = new (Node, Text3D, MeshRenderer)[Places];
    public Node defaultGraphics = null!, topThreeGraphics = null!;

    public void Show(List<Winner> winners)
    {
        (defaultGraphics.Active, topThreeGraphics.Active) = (winners.Count == 0, winners.Count > 0);
        foreach (var (index, (place, name, avatar)) in podium.Index())
        {
            place.Active = index < winners.Count && winners[index].displayname != "";
            if (!place.Active) continue;
            name.Text = RichText.Escape(winners[index].displayname);
            avatar.Material.Texture = CarSettings.AvatarOf(winners[index].avatar_index);
        }
    }
}
