/*
 * Dresses the garage's terrace for the lobby and leaves the lobby the handles it needs: the
 * ground's material, the poster and the start effects. Furnish expects a terrace that already
 * holds the ground and the highway, and adds to it in place. Poster builds both faces of the
 * winners' board, of which the invitation shows until the top three are swapped in.
 */
namespace Velkor.Game;

/// <summary>
/// What the lobby adds to the terrace: the winners' poster, the server's banner, passing traffic and the start's effects.
/// </summary>
static class LobbyStageLayout
{
    const float BoardX = 4.3f, BoardY = 4.85f, BoardZ = 21;

    static readonly TextStyle lettering = new(64, FontWeight.Bold) { Slant = Theme.Slant, Heft = 0.03f };

    public static void Furnish(Node terrace, Multiplayer_UI lobby)
    {
        lobby.lobby_Ground_Material = terrace.Find(LobbySet.Ground).Get<MeshRenderer>().Material;
        terrace.Find(LobbySet.Highway).With(LandingTrafficManager.ForGarage());
        var effects = LobbyProps.StartEffects();
        // StartEffects receives the particle systems found below the effects node, so that node
        // must be complete before this line.
        terrace.With(
            Poster(lobby.poster = new()).Placed(-BoardX, BoardY, BoardZ),
            LobbyProps.Board("Banner", Network.promotional_mat, BoardY).Placed(BoardX, BoardY, BoardZ),
            effects.With(lobby.startEffects = new StartEffects([.. effects.AllBelow<ParticleSystem>()])));
    }

    /// <summary>
    /// Both faces lie 0.05 off the board, so that they do not share its plane. First place is
    /// larger and in the middle, second to the left, third to the right.
    /// </summary>
    static Node Poster(LobbyPoster poster) =>
        LobbyProps.Board("Poster", LobbyProps.PosterWall, BoardY).With(
            new Node("Default",
                    Words("Title", "WEEKLY LEADERBOARD", 0.42f, Theme.Amber).Placed(0, 0.95f, 0),
                    LobbyProps.Sticker("Trophy", LobbyProps.Trophy, 1.3f),
                    Words("Invitation", "Win global races to be seen here", 0.33f, Theme.Ice).Placed(0, -0.95f, 0))
                .Placed(0, 0, -0.05f).Keep(out poster.defaultGraphics),
            new Node("TopThree",
                    Words("Title", "LAST WEEK'S TOPPERS", 0.42f, Theme.Amber).Placed(0, 1, 0),
                    Place(poster, 0, x: 0, size: 1.25f),
                    Place(poster, 1, x: -1.85f, size: 1),
                    Place(poster, 2, x: 1.85f, size: 1))
                .Placed(0, 0, -0.05f).Hidden().Keep(out poster.topThreeGraphics));

    static Node Place(LobbyPoster poster, int index, float x, float size)
    {
        // The ref makes place the array's own element. If the entries are structs, a plain local
        // would be a copy and what Keep writes would be lost.
        ref var place = ref poster.podium[index];
        // The avatar is raised by half its size, so its lower edge is at -0.65 for both sizes:
        // 1.25 is centred on -0.025 and 1 on -0.15. Names are limited to 1.75 because neighbouring
        // places are 1.85 apart.
        return new Node($"Place{index + 1}",
                LobbyProps.Sticker("Avatar", null, size).Placed(0, size / 2 - 0.65f, 0).Keep(out place.Avatar),
                Words("Rank", $"{index + 1}", 0.42f, Theme.Amber).Placed(-size / 2 - 0.12f, -0.5f, 0),
                Words("Name", "", 0.34f, Theme.White, maxWidth: 1.75f).Placed(0, -0.95f, 0).Keep(out place.Name))
            .Placed(x, 0, 0).Keep(out place.Place);
    }

    static Node Words(string name, string text, float size, Color color, float maxWidth = 5.2f) =>
        new Node(name).With(new Text3D(text, size) { Style = lettering, Color = color, MaxWidth = maxWidth, Reflected = false });
}
