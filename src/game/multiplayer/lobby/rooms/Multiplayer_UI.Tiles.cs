/*
 * Lets a player pick the floor pattern and applies it to the ground material, the room's button
 * and the picker's highlights. ShowTiles draws whatever State.lastSelectedTiles holds.
 */
namespace Velkor.Game;

// The floor under the cars: each player's own choice in a global room, the host's in a private one.
public sealed partial class Multiplayer_UI
{
    const int BrickTile = 1;

    static readonly Vector2 usualTiling = new(12), brickTiling = new(25, 40), freshGlobalTiling = new(20);

    internal MenuPopup tilesPopup = null!;
    internal Material lobby_Ground_Material = null!;
    internal readonly Image[] tileHighlights = new Image[RoomRules.Tiles];

    internal void TilesButtonAction() => tilesPopup.Open();

    internal void TilesButtonClicked(int tile)
    {
        Saved.SetTilesColorForMultiplayer(State.lastSelectedTiles = tile);
        // Must come before the global tiling below, because ShowTiles sets the tiling itself and
        // would overwrite it.
        ShowTiles();
        if (State.inPrivateRoom) Network.UpdateTilesTexture(tile);
        else lobby_Ground_Material.Tiling = freshGlobalTiling;
    }

    void ShowTiles()
    {
        // A stored number that is no valid tile is drawn as tile 0, and State keeps it unchanged.
        int chosen = RoomRules.IsTile(State.lastSelectedTiles) ? State.lastSelectedTiles : 0;
        lobby_Ground_Material.Texture = LobbyTiles.Textures[chosen];
        lobby_Ground_Material.Tiling = chosen == BrickTile ? brickTiling : usualTiling;
        Room.chosenTile_Image.Picture = LobbyTiles.Pictures[chosen];
        foreach (var (tile, highlight) in tileHighlights.Index()) highlight.FadeTo(tile == chosen ? 1 : 0, Motions.SlideSeconds);
    }
}
