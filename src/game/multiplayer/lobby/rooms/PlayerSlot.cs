/*
 * Draws one seat from the per-seat arrays in State and Network. Show decides whether the seat is
 * taken and lit, leaves the player's details to ShowPlayer, and fades the colours through
 * Recolour. It keeps no state of its own, so it can be called again after any change.
 */
namespace Velkor.Game;

/// <summary>One seat of a room. Its dark strip turns green once it is taken, or in a private room once its player is ready.</summary>
sealed class PlayerSlot(bool isPrivate) : Component
{
    const float NameSeconds = 0.3f, ReadySeconds = 0.2f, TakenSeconds = 1;

    public static readonly Color Green = new(0.3137f, 0.5764f, 0);

    static readonly Color vipName = new(1, 0.75f, 0.24f);

    public Image avatar = null!, stroke = null!, glow = null!;
    public Label name = null!, winPercentage = null!, races = null!, ready = null!;
    public Node vipBadge = null!, hostCrown = null!;

    public void Show(int slot)
    {
        bool isTaken = Network.IsOccupied(slot);
        // The seat is checked first, so values left in the arrays for an empty seat are not shown.
        bool isVip = isTaken && State.multiplayerPlayersIsVip[slot];
        avatar.Node.Active = isTaken;
        (vipBadge.Active, hostCrown.Active) = (isVip, isTaken && isPrivate && State.multiplayerPlayersIsHost[slot]);
        Recolour(name, isVip ? vipName : Color.White, NameSeconds);
        if (isTaken) ShowPlayer(slot);
        else (name.Text, winPercentage.Text, races.Text) = (isPrivate ? "WAITING..." : "SEARCHING...", "-", "-");

        bool isLit = isTaken && (!isPrivate || State.playersReadyInRoom[slot] == 1);
        float seconds = isPrivate ? ReadySeconds : TakenSeconds;
        Recolour(stroke, isLit ? Green : Theme.Night, seconds);
        Recolour(glow, Theme.Green.WithAlpha(isLit ? 1 : 0), seconds);
        if (isPrivate) (ready.Text, ready.Color) = isLit ? ("READY", Color.White) : ("YET TO READY", Theme.Muted);
    }

    static void Recolour(Graphic graphic, Color color, float seconds)
    {
        // A fade still running on this graphic is stopped first; otherwise both would write its
        // colour.
        Tweens.Kill(graphic);
        graphic.ColorTo(color, seconds);
    }

    void ShowPlayer(int slot)
    {
        var (won, played) = (State.noOfRacesWonInMultiplayer[slot], State.noOfRacesPlayedInMultiplayer[slot]);
        avatar.Picture = HeaderPanelUI.profilePicturesSprites[State.avatarLogoArray[slot]];
        name.Text = Network.userNamesArray[slot];
        // Three wins in eight races give 37.5%. No races give 0.0%, which avoids dividing by zero.
        winPercentage.Text = $"{(played == 0 ? 0 : 100f * won / played):F1}%";
        races.Text = $"{won}/{played}";
    }
}
