namespace Velkor.Game;

// The player's account and profile, and what the game server has told the game.
public sealed partial class GameManager
{
    // Account.
    public int qxid; // the game server's id; 0 without an account
    public int validated, isGuestUser, userTypeForLogin, otpToVerify;
    public string userMailAddress = "player@example.invalid";
    public string mailidInDB = "";
    public string gamerId = ""; // the games platform's id
    public string androidID = ""; // the device's id
    public int gameType;

    // Profile.
    public string playerName = DefaultName;
    public int avatarLogo_Index;
    public int genderButtonToggle; // 0 male, 1 female
    public int genderPopupGameStart;
    public bool playerProfileInteracted, playerProfileUpdatedInHeaderPanel, playerProfileDataUpdateOnce;

    // The cloud-save popups.
    public int playGamesFileOpened;
    public bool saveGameDataExitButton, newGameDataSync_Popup, savedGameDataSync_Popup;
    public bool GameDataSyncText_Bool, gameDataSyncSuccessfullyUpdated_Bool;

    // Reaching the server.
    public float serverRequestTimeOutDuration = 20; // seconds
    public bool receivedResponseFromServer = true; // no request is outstanding
    public bool internetIsEnabled, userOnline;
    public bool forcedUpdate, multiplayerMaintenance;
    public float maintanenceModeRemainingTime; // seconds

    // The server's special message and promotions.
    public int smVersion, rewardsBannerVersion;
    public string smTitle = "", smContent = "", smExternalBtn_Txt = "", sm_Url = "";
    public string promotionalImageUrl = "";
    public string promotionalImageFileName = "multiplayerpromotionimage";
    public int promoDefaultImageRandom; // which of the two built-in pictures stands in
    public byte internalDeeplinkingSkippedByOnboarding;

    // The notification that opened the game.
    public bool notificationRecieved;
    public string notificationType = "", notificationData = "", notificationTitle = "";

    // Rating and referral.
    public int rateUsLevelComplete, rateUsFiveStarInteracted, askedRatingInThatGamePlaySession;
    public bool followUsRewarded;
    public string referAndEarnAwardingBonus = "100000";
    public string yourReferalCode = "", redeemCodeInputText = "";
}
