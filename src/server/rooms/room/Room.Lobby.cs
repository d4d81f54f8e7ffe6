/*
 * Carries out what members do outside the race itself: passing on emojis, totals and cash, getting
 * ready, and the host's choices and kicks. HandleRoomEvent calls these methods under the hub's
 * lock. The host's changes first pass MayArrange and are dropped without a reply if it says no.
 * Accepted ones are kept in the room's fields, from which TellArrangement can repeat them.
 */
namespace Velkor.Server;

sealed partial class Room
{
    // A kicked game leaves by itself, with its own message; this is for one that does not.
    static readonly TimeSpan TimeToLeave = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Null until the host first sets a floor; TellArrangement then leaves it out.
    /// </summary>
    UpdateTilesDetail? tiles;

    public void RelayEmoji(Member sender, int emoji) =>
        SendToOthers(sender, RoomEvents.EmojiTaunt, new PlayerEmoji(sender.Id, emoji));

    public void TellRaceTotals(Member sender) => sender.Connection.Send(RoomEvents.GetRaceDetails, TotalsOf(sender));

    /// <summary>The game sends its totals along, but the room shows the account's.</summary>
    public void ShareRaceTotals(Member sender)
    {
        var totals = TotalsOf(sender);
        SendToAll(RoomEvents.UpdateRaceDetails, new PlayerRaceTotals(sender.Id, totals.Played, totals.Won));
    }

    public void ShareCash(Member sender, int cash)
    {
        sender.Cash = cash;
        SendToAll(RoomEvents.UpdateCash, new PlayerCash(sender.Id, cash));
    }

    public void SetReady(Member sender, int ready)
    {
        // CountdownMayEnd reads these flags only while the phase is Lobby, so a later change is
        // ignored.
        if (!IsPrivate || phase != Phase.Lobby) return;
        sender.Ready = ready == 1;
        SendToAll(RoomEvents.PlayerReady, new PlayerReadiness(sender.Id, sender.Player.un, ready));
    }

    public void SetBet(Member sender, PrivateBetAmountChanged change)
    {
        if (!MayArrange(sender)) return;
        bet = change.b;
        SendToOthers(sender, RoomEvents.BetChanged, change);
    }

    public void SetLocation(Member sender, ChangeLocation change)
    {
        if (!MayArrange(sender)) return;
        // The sender's game has not seen the record that DrawLocation makes, so unlike a bet or
        // tiles it goes to everyone, the host included.
        location = DrawLocation(change.l) with { RoadStart = change.ri };
        SendToAll(RoomEvents.ChangeLocation, location);
    }

    public void SetTiles(Member sender, UpdateTilesDetail change)
    {
        if (!MayArrange(sender)) return;
        tiles = change;
        SendToOthers(sender, RoomEvents.UpdateTiles, change);
    }

    public void KickOut(Member sender, string kickedId)
    {
        var kicked = Members.FirstOrDefault(member => member.Id == kickedId);
        // An id that matches nobody, such as a player who has just left, is ignored, and the host
        // cannot kick itself.
        if (!MayArrange(sender) || kicked is null || kicked == sender) return;

        // Announced before the removal, while the kicked player is still among those that
        // SendToAll reaches. Its connection stays open until it leaves or KeepDeadlines finds the
        // deadline passed.
        SendToAll(RoomEvents.KickOut, new AboutPlayer(kicked.Id));
        Remove(kicked);
        kicked.Connection.Deadline = hub.Now + TimeToLeave;
    }

    /// <summary>Tells a player the room's bet, location and floor again, as its game may show a choice that was refused.</summary>
    public void TellArrangement(Member sender)
    {
        if (!IsPrivate) return;
        sender.Connection.Send(RoomEvents.BetChanged, new PrivateBetAmountChanged(bet));
        sender.Connection.Send(RoomEvents.ChangeLocation, location);
        if (tiles is not null) sender.Connection.Send(RoomEvents.UpdateTiles, tiles);
    }

    /// <summary>
    /// The phase leaves Lobby as soon as SetState accepts a StartLocked or LoadingRace, which fixes
    /// the bet, road and floor for the race.
    /// </summary>
    bool MayArrange(Member sender) => sender == host && phase == Phase.Lobby;
}
