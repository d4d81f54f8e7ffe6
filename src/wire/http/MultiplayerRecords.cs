namespace Velkor.Wire;

public sealed class MultiplayerConfigResponse : ServiceReply
{
    public string multiplayer_base_url = "";
    public string voiceChat = "";
    public string voiceChatForGlobal = "";
    public string voiceChatForPrivate = "";

    /// <summary>Seconds between two position reports.</summary>
    public float updPosDataDur;
    public int maxPlayersInLobby;
    public int maxPlayersInGlobal;
    public int maxPlayersInPrivate;
    public float lobby_wait_time;
    public string can_use_wait_timer = "";
    public string canLockGlobal = "";
}

public sealed class ClaimUnclaimedCashPost : CommonRequest;

/// <summary>A bare status; it also answers a progress upload.</summary>
public sealed class ClaimUnclaimedCashResponse : Reply;

public sealed class GetLeaderBoard : ScreenRequest
{
    public int week_id;
    public string currentWeek = "";
}

/// <summary>One week of the leaderboard.</summary>
public sealed class Root : ServiceReply
{
    public int week_id;
    public List<Winner> winners = [];
    public string stat = "";

    /// <summary>Seconds until the current week ends.</summary>
    public float week_ending_duration;
    public string dataExist = "";
}

/// <summary>Last week's winners, for the lobby's poster.</summary>
public sealed class PWeekWin
{
    public List<Winner> winners = [];
    public string dataExist = "";
}

public sealed class Winner
{
    /// <summary>0 on every row but the player's own: an account id is as good as a password.</summary>
    public int qx_id;
    public int position;
    public int points;
    public string displayname = "";
    public int avatar_index;
    public string current_player = "";
}

public sealed class GetVivoxLoginAccess
{
    public int qx_id;
    public string tokentype = "";
    public string unique_id = "";
    public string channel_name = "";
}

public sealed class GetVivoxLoginAccessResponse : Reply
{
    public string token = "";
}

public static class TokenTypes
{
    public const string VoiceLogin = "login";
    public const string VoiceJoin = "join";
    public const string Socket = "socketauth";
}
