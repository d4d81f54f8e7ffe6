/*
 * Answers what a game asks before and after it plays in a room: the room settings, the weekly
 * leaderboard, its unclaimed cash and a token for the socket. The settings are built from
 * constants, the server's options and the request's own host. Token issues only after the type,
 * maintenance, forced update and account checks have passed, and a failure of any of them gives
 * the same bare error.
 */
using Microsoft.AspNetCore.Http;

namespace Velkor.Server;

/// <summary>The requests around the live rooms.</summary>
sealed class MultiplayerApi(ServerState state)
{
    const int LeaderboardPlaces = 10;
    /// <summary>
    /// An interval of 0.1 seconds comes to ten reports a second.
    /// </summary>
    const float SecondsBetweenReports = 0.1f, SecondsToWaitForPlayers = 10;

    // The rooms are on the host and port by which the game reached this request, whatever address the server listens on.
    public Reply Config(HttpRequest request) => state.Success(new MultiplayerConfigResponse
    {
        multiplayer_base_url = $"ws://{request.Host}/{Endpoints.Socket}{Endpoints.SocketQuery}",
        voiceChat = YesNo.No,
        voiceChatForGlobal = YesNo.No,
        voiceChatForPrivate = YesNo.No,
        updPosDataDur = SecondsBetweenReports,
        maxPlayersInLobby = RoomRules.MaxPlayers,
        maxPlayersInGlobal = RoomRules.MaxPlayers,
        maxPlayersInPrivate = RoomRules.MaxPlayers,
        lobby_wait_time = SecondsToWaitForPlayers,
        can_use_wait_timer = YesNo.Yes,
        canLockGlobal = YesNo.Of(state.Options.GlobalLocked),
    });

    public Reply ClaimCash(ClaimUnclaimedCashPost request) =>
        new ClaimUnclaimedCashResponse { status = state.Accounts.ClaimCash(request.qx_id) ? Status.Success : Status.Error };

    public Reply Week(GetLeaderBoard request)
    {
        var board = state.Leaderboard;
        // A requested week is pulled into the range from 1 to the current one: in week 7, 9
        // becomes 7 and 0 becomes 1. Clamp throws if its upper bound is below its lower, so
        // CurrentWeek must be at least 1.
        int week = request.currentWeek == YesNo.Yes ? board.CurrentWeek : Math.Clamp(request.week_id, 1, board.CurrentWeek);
        var winners = board.Top(LeaderboardPlaces, week, request.qx_id);
        // The reply names the week after clamping, which may differ from the one asked for. The
        // remaining time comes from the board and does not depend on that week.
        return state.Success(new Root
        {
            week_id = week,
            winners = winners,
            dataExist = YesNo.Of(winners.Count > 0),
            week_ending_duration = (float)board.TimeLeft.TotalSeconds,
        });
    }

    /// <summary>There is no voice service here, so only socket tokens are given out.</summary>
    public Reply Token(GetVivoxLoginAccess request) =>
        request.tokentype == TokenTypes.Socket && !state.InMaintenance && !state.Options.ForcedUpdate
        && state.Accounts.WithId(request.qx_id) is { } account && state.Tokens.Issue(account) is { } token
            ? new GetVivoxLoginAccessResponse { status = Status.Success, token = token }
            : new GetVivoxLoginAccessResponse { status = Status.Error };
}
