namespace Velkor.Wire;

public sealed class MultiplayerFirstPingPost : ScreenRequest
{
    public int validated;
    public int guest;
    public string gamer_id = "";
}

/// <summary>A reply that carries the account's id and profile.</summary>
public abstract class ProfileReply : ServiceReply
{
    public int qx_id;
    public string msg = "";
    public string displayname = "";
    public int avatar_index;
    public string gender = "";
    public string has_progress = "";
}

public sealed class MultiplayerFirstPingResponse : ProfileReply
{
    public const int NewUser = 1, RegisteredUser = 2;

    public int usertype;
    public string unclaimed = "";
    public int unclaimed_cash;
    public int week_id;
    public PWeekWin? pWeekWin;
    public int total_race_played;
    public int total_race_won;
}

/// <summary>Signs in. An <c>email_id</c> that the account does not have yet is sent a verification code.</summary>
public sealed class SendEmailPost : ScreenRequest
{
    public int guest;
    public string displayname = "";
    public int avatar_index;
    public string gender = "";
    public int validated;
    public string gamer_id = "";
}

/// <summary>
/// Answers a sign-in, a verification code and a profile update. After a right code <c>qx_id</c> is the account that owns the
/// address, which need not be the one that asked.
/// </summary>
public sealed class SendEmailResponse : ProfileReply;

public sealed class VerifyOTPPost : ScreenRequest
{
    public int otp;
}

public sealed class UserUniqueNamePost : ScreenRequest
{
    public string displayname = "";
    public int avatar_index;
    public string gender = "";
    public int sync_index;
}
