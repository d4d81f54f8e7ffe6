namespace Velkor.Game;

public delegate void RewardedAdCallback();

/// <summary>Keeps one rewarded video loaded, shows it when asked, and hands a watched one to the reward popup.</summary>
public sealed partial class AdsManager : Persistent<AdsManager>
{
    const float ReloadSeconds = 0.5f;
    const float RetrySeconds = 1;

    public bool EnableGdprConsentMessage = true;
    public string rewardedId = "rewarded";
    public float lastShownRewardedVideoTime;

    RewardedAdCallback? onCompletedRewardedAd;
    RewardedVideo? rewardedAd;
    bool isRewardEarned, isRewardClosed, isRewardHandedOver, isNextDue;

    /// <summary>From the request until the video has closed, or has turned out not to be had.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>
    /// A video is loaded, on the screen, or about to be loaded after one: what a screen reads before it says that none is to
    /// be had, which the flag of a loaded video alone would say under the video itself.
    /// </summary>
    public bool VideoIsAtHand => State.isRewardedVideoAvailableToShow || IsShowing || isNextDue;

    /// <summary>Shows a video that pays one of the <see cref="RewardType"/>s.</summary>
    /// <param name="placement">Names the offer for whoever reads the call; the ads service is not told.</param>
    public void ShowRewardedAd(int rewardType, string placement, RewardedAdCallback? rewardedAdCallback = null)
    {
        if (IsShowing)
            return;
        IsShowing = true;
        State.rvRewardType = rewardType;
        (isRewardEarned, isRewardClosed, isRewardHandedOver, onCompletedRewardedAd) = (false, false, false, rewardedAdCallback);
        if (TryShow())
            return;

        // On real time, since the revive offer asks while the race is frozen.
        LoadRewardedAd();
        After(Wait.RealSeconds(RetrySeconds), () =>
        {
            if (!TryShow())
                GiveUp();
        });
    }

    /// <summary>There are no interstitials: the next step runs at once.</summary>
    public void ShowInterstitial(Action? onAdClosedCallback, string placement) => onAdClosedCallback?.Invoke();

    /// <summary>Runs the offering screen's callback, once.</summary>
    internal void RunCallersCallback()
    {
        var callback = onCompletedRewardedAd;
        onCompletedRewardedAd = null;
        callback?.Invoke();
    }

    // The remote configuration decides whether there are ads at all, so nothing starts before it has answered.
    protected override void Start() => State.OnAdsResponse += InitializeAdSdk;

    protected override void OnDestroy()
    {
        if (GameManager.instance is { } state) state.OnAdsResponse -= InitializeAdSdk;
    }

    void InitializeAdSdk()
    {
        if (!State.initializeAdSdk)
            return;
        if (EnableGdprConsentMessage)
            Device.Videos.AskConsent(StartService);
        else
            StartService(mayRequestAds: true);
    }

    void StartService(bool mayRequestAds)
    {
        if (!mayRequestAds)
            return;
        Device.Videos.Initialize(() =>
        {
            LoadRewardedAd();
            After(0.5f, () => Analytics.LogEvent("advertisement", "coreSDK", "ToInitialize_AdsFreeUser"));
        });
    }

    void LoadRewardedAd()
    {
        rewardedAd = null;
        State.isRewardedVideoAvailableToShow = false;
        Device.Videos.Load(rewardedId, video =>
        {
            isNextDue = false;
            if (video is null)
                return;
            rewardedAd = video;
            State.isRewardedVideoAvailableToShow = true;
            rewardedVideoOfferScanStartTime = Time.Now;
            Subscribe(video);
        });
    }

    void Subscribe(RewardedVideo video)
    {
        video.ImpressionRecorded = () => LogAdEvent("rv_impressionRecorded");
        video.Clicked = () => LogAdEvent("rv_adclicked");
        video.Paid = (value, currency) =>
            Analytics.LogEvent("ad_impression", ("ad_platform", "Admob"), ("value", value), ("currency", currency));
        video.Opened = () =>
        {
            State.isRewardedVideoAvailableToShow = false;
            LogAdEvent("rv_contentopened");
        };
        video.FailedToShow = () =>
        {
            isNextDue = true;
            GiveUp();
            After(ReloadSeconds, LoadRewardedAd);
        };
        video.Closed = OnClosed;
    }

    bool TryShow()
    {
        if (rewardedAd is not { CanShow: true })
            return false;
        rewardedAd.Show(rewardEarned: () =>
        {
            isRewardEarned = true;
            CheckReward();
        });
        return true;
    }

    void OnClosed()
    {
        (isRewardClosed, isNextDue) = (true, true);
        lastShownRewardedVideoTime = Time.Now;
        After(Wait.Tick, () =>
        {
            IsShowing = false;
            CheckReward();
            bool nothingRevived = !State.receivedRewardFromRv && !State.isCarOnTestDrive;
            if (nothingRevived || IsReviveUnearned)
                LoseTheChanceToContinue();
        });
        After(ReloadSeconds, LoadRewardedAd);
    }

    bool IsReviveUnearned => State.rvRewardType == RewardType.Revive && !isRewardEarned;

    // The service reports the reward before or after the close; whichever comes second hands it over.
    void CheckReward()
    {
        if (!isRewardEarned || !isRewardClosed || isRewardHandedOver)
            return;
        isRewardHandedOver = true;
        PreloadingCanvas.Required.RewardsPopupAnimation();
        RV_InterestedToWatch();
    }

    void GiveUp()
    {
        IsShowing = false;
        if (IsReviveUnearned)
            LoseTheChanceToContinue();
    }

    static void LoseTheChanceToContinue()
    {
        if (State.InRace)
            GamePlayUI.instance?.LooseTheRewardedChanceInGamePlay();
    }

    static void LogAdEvent(string what) => Analytics.LogEvent("admob", "SDK_v9", what);
}
