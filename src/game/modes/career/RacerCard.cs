/*
 * Builds the small node tree for one racer and hands back, through an out parameter, the component
 * that fills it later. Build leaves the name and the picture blank; the Show methods all end in
 * the private Show, which sets text, ink, face and tile together and makes the node active. Cards
 * are therefore made once and reused, with whoever owns them hiding the ones that are not needed.
 */
namespace Velkor.Game;

/// <summary>A racer's face on a coloured tile, with the name below.</summary>
sealed class RacerCard : Component
{
    static readonly Color userColorCode = new(1, 0.8235f, 0.1137f);
    static readonly Shape corners = new() { Radius = 12 };

    Image background = null!, picture = null!;
    Label name = null!;

    /// <param name="width">The room for the name.</param>
    public static Node Build(string name, float width, float side, TextStyle lettering, out RacerCard card)
    {
        const float Gap = 4;
        // Side, gap and text line add up to the node's height: a side of 160 with lettering of 28
        // gives 160 + 4 + 39.2 = 203.2.
        float line = lettering.Size * 1.4f;
        card = new RacerCard();
        return new Node(name,
            Kit.Surface("Background", Looks.Tile, (side, side),
                Kit.Surface("Picture", null, default).Stretch(5).Keep(out card.picture))
                .Tinted(Theme.Steel).Pin(Anchor.Top).Keep(out card.background),
            Kit.Text("Name", "", lettering).Sized(width, line).PlayerText().Pin(Anchor.Bottom).Keep(out card.name))
            .Sized(width, side + Gap + line).With(card);
    }

    /// <summary>
    /// An index that RoomRules does not accept falls back to picture 0.
    /// </summary>
    public static Picture Avatar(int index) => Picture.Named($"avatars/{(RoomRules.IsAvatar(index) ? index : 0)}");

    // The name is paler than the tile, or it would sink into the navy behind it.
    public void Show(Rival rival, string shownName) =>
        Show(shownName, rival.Face, Color.Lerp(rival.Color, Color.White, 0.35f), rival.Color);

    public void ShowPlayer(string shownName, int avatar) => Show(shownName, Avatar(avatar), userColorCode, Color.Black);

    public void ShowRoomPlayer(string shownName, int avatar, bool isOwn) =>
        Show(shownName, Avatar(avatar), Theme.White, isOwn ? userColorCode : Theme.Steel);

    void Show(string shownName, Picture face, Color ink, Color tile)
    {
        Node.Active = true;
        (name.Text, name.Color, picture.Picture, background.Color) = (shownName, ink, new Cropped(face, corners), tile);
    }
}
