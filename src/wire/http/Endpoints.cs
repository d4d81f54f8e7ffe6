namespace Velkor.Wire;

/// <summary>Paths below the game server's base address.</summary>
public static class Endpoints
{
    public const string Probe = "response.json";
    public const string MultiplayerConfig = "multiplayer_config";
    public const string CheckAccount = "check_qx_id";
    public const string ClaimCash = "update_unclaimed_data";
    public const string Leaderboard = "get_leaderboard_data";
    public const string Token = "tokengen";
    public const string SignIn = "google_signin";
    public const string VerifyCode = "verify_otp";
    public const string UpdateProfile = "update_profile";
    public const string GetProgress = "v1/get_player_progress_data";
    public const string PutProgress = "v1/put_player_progress_data";
    public const string CheckProgress = "check_gameprogress";
    public const string RemoteConfig = "remote_config";
    public const string Promotions = "get_deeplinkingdata";

    public const string Socket = "socket.io/";
    public const string SocketQuery = "?EIO=4&transport=websocket";

    /// <summary>The one form field in which a JSON request travels.</summary>
    public const string RecordField = "data";
}

/// <summary>Scripts that take plain form fields; they live in <see cref="Folder"/> below the base address.</summary>
public static class WebScripts
{
    public const string Folder = "apps/api/";

    public const string ReferralCode = "getReferralCode.php";
    public const string ClaimReferral = "claimReferral.php";
    public const string ResetClaimCount = "resetClaimCount.php";
    public const string Feedback = "appFeedback.php";
    public const string InAppMessaging = "inAppMessaging.php";
    public const string ChallengeData = "challengeData.php";
}
