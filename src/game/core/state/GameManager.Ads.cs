namespace Velkor.Game;

// Rewarded videos and what the remote configuration says about them.
public sealed partial class GameManager
{
    /// <summary>Raised by the remote configuration after its reply, or its failure.</summary>
    public Action? OnAdsResponse;

    /// <summary>Raised by the reward popup when a video has paid for a test drive.</summary>
    public Action? testDriveRewardCallback;

    public Action? OnAdBoxOpened;

    // Replaced by the remote configuration.
    public int maxRewardedVideoAds = 50; // a day
    public int maxIntersitialAds = 10; // a day
    public int minimumTimeToShowInterstitialAds = 120; // seconds
    public int mediation = 1;
    public int quickQuiz, offerWall;

    public bool initializeAdSdk = true;
    public bool canshowRewardedVideoPopup = true;
    public bool isRewardedVideoAvailableToShow;

    /// <summary>What the next rewarded video pays.</summary>
    public int rvRewardType;
    public bool receivedRewardFromRv;
    public bool showingAdWhileinGamePlay; // the pause screen ignores the loss of focus that the video causes
    public bool rewardedVideoPopupOSkeyControl; // the reward popup has the back key
    public bool cashParticlesCanPlay;
    public bool updateCashInGameOverAfterAdWatched, updateCashinCareerRaceGameOverAfterAdWatched;
    public bool isAdBoxPanelActive;
}
