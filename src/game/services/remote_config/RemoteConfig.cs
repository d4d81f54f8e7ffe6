/*
 * Posts the build, device, level and cash once the component starts, then applies the answer. Most
 * values go into State and Prefs together, so that they outlast the run. Without a successful
 * answer the switches and special message stay as they were, but the banner step, the ads callback
 * and the saved time still follow. The banner's own routine is started and not waited for.
 */
namespace Velkor.Game;

/// <summary>Fetches the server's switches, special message and banner, once per run. It always ends, and says so.</summary>
public sealed class RemoteConfig : Persistent<RemoteConfig>
{
    protected override void Start() => StartRoutine(GetRemoteConfig());

    /// <summary>
    /// Readies the writing of the request and the reading of its answer, the game's first JSON, and the form that carries
    /// it, the game's first use of the HTTP library: the first time, each takes longer than a tick. Safe on any thread.
    /// </summary>
    public static void Prepare()
    {
        _ = WireJson.Write(new RemoteConfigPostingConstants());
        _ = WireJson.Read<RemoteConfigConstants>("{}");
        // The constructor already encodes the pair, so building the form is enough and nothing is
        // sent.
        using var form = new FormUrlEncodedContent([KeyValuePair.Create("", "")]);
    }

    Routine GetRemoteConfig()
    {
        // GameManager.bundle must hold a whole number, since int.Parse throws on anything else.
        var request = new RemoteConfigPostingConstants
        {
            appVer = int.Parse(GameManager.bundle),
            androidId = Device.Facts.DeviceId,
            xpLevel = CONTROLLER.userCurrentXpLevelProgress,
            cash = State.userCoins,
            os = State.platform == GameManager.Platform.iOS ? 2 : 1,
            time_zone = CommonFields.TimeZone,
            game_code = CommonFields.GameCode,
            platform = CommonFields.Platform,
        };
        var call = Web.Post<RemoteConfigConstants>(Endpoints.RemoteConfig, request, Web.ShortSeconds);
        yield return call.Done;
        if (call.Reply is { Succeeded: true } config)
        {
            ApplySwitches(config);
            ApplySpecialMessage(config);
        }

        // Outside the test above on purpose: a null or refused reply must still reach the banner
        // step, which then puts up the built-in picture.
        ApplyBanner(call.Reply);
        Log.Guard(State.OnAdsResponse);
        Prefs.SetText("CRT", SavedMoment.Now);
    }

    static void ApplySwitches(RemoteConfigConstants config)
    {
        Prefs.SetInt("maxRAds", State.maxRewardedVideoAds = config.maxRewardedAds);
        Prefs.SetInt("maxIAds", State.maxIntersitialAds = config.maxAd);
        Prefs.SetInt("minAdDuration", State.minimumTimeToShowInterstitialAds = config.adDuration);
        Prefs.SetInt("mediation", State.mediation = config.mediation);
        Prefs.SetInt("SCDTS", State.sendChallengeDataToPHP = config.sendChallengeData);
        Prefs.SetInt("quiz", State.quickQuiz = config.quiz);
        Prefs.SetInt("offerWall", State.offerWall = config.offerWall);
        // Any number but 0 switches the ads on. Unlike the values above, this one is not written
        // to Prefs.
        State.initializeAdSdk = config.enableAds != 0;
    }

    static void ApplySpecialMessage(RemoteConfigConstants config)
    {
        // Only a different version replaces the message, whether higher or lower, so new text
        // under an unchanged number is not taken.
        if (config.sm_ver == State.smVersion)
            return;
        Prefs.SetInt("smVer", State.smVersion = config.sm_ver);
        Prefs.SetText("sm_Url", State.sm_Url = config.sm_url);
        Prefs.SetText("smContent", State.smContent = config.sm_content);
        Prefs.SetText("smTitle", State.smTitle = config.sm_title);
        Prefs.SetText("smExternalBtn_Txt", State.smExternalBtn_Txt = config.sm_btn_text);
    }

    void ApplyBanner(RemoteConfigConstants? config)
    {
        if (config is not { Succeeded: true, can_show_rewards_banner: YesNo.Yes, rewards_banner_url: not "" })
        {
            Network.LoadDefaultPromotionalImage();
            return;
        }

        // Set before either routine starts, because GetTextureOnline reads its address from State,
        // and the cached path falls back to it.
        State.promotionalImageUrl = config.rewards_banner_url;
        // With version 3 held, an answer of 3 reads the stored file and downloads only if that
        // cannot be shown. An answer of 4 downloads at once, and 4 is recorded only after the
        // picture was shown and written.
        StartRoutine(config.rewards_banner_ver == State.rewardsBannerVersion
            ? Network.LoadFromPersistentDataPath()
            : Network.GetTextureOnline(config.rewards_banner_ver));
    }
}
