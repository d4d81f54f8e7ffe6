/*
 * Pairs the facts that a game posts about its build, device and player with the settings it gets
 * back. The request does not derive from CommonRequest but declares its own time_zone, game_code
 * and platform, so a field added to the shared block does not reach it.
 */
namespace Velkor.Wire;

public sealed class RemoteConfigPostingConstants
{
    public int appVer;
    public string androidId = "";
    public string pseudoId = "";
    public int xpLevel;
    public int cash;
    public int os;
    public string time_zone = "";
    public int game_code;
    public int platform;
}

public sealed class RemoteConfigConstants : Reply
{
    public int adDuration;
    public int maxAd;
    public int maxRewardedAds;
    public int mediation;
    public int sendChallengeData;
    public int quiz;
    public int offerWall;
    public int enableAds;

    public string rewards_banner_url = "";
    public int rewards_banner_ver;
    public string can_show_rewards_banner = "";

    // The special message of the community popup.
    public int sm_ver;
    public string sm_title = "";
    public string sm_content = "";
    public string sm_btn_text = "";
    public string sm_url = "";
}
