/*
 * Saves the account, profile and notice values under short keys and copies them back into State.
 * The setters write only to Prefs, so a caller that needs the new value in State during this
 * session must set it there too. The getters read Prefs directly, while the Load methods fill
 * State from the same keys. A key therefore has to be spelled alike in its setter, getter and
 * loader, and renaming one abandons the values already saved under it.
 */
namespace Velkor.Game;

// The account, the profile, and the last values that the server sent.
public sealed partial class PlayerPrefsHandler
{
    public void SetUserEmailAddress(string address) => Prefs.SetText("UEMA", address);
    public void SetPlayerIsGuestUser(int value) => Prefs.SetInt("GU", value);
    public void SetLogoIndex(int avatar) => Prefs.SetInt("LogoIndex", avatar);
    public void SetGender(int value) => Prefs.SetInt("Gender", value);
    public void SetGenderPopupShown(int value) => Prefs.SetInt("GenderPopup", value);
    /// <summary>
    /// LoadAccount does not copy this answer into State; it is read back through
    /// GetUserPrivacyConcern.
    /// </summary>
    public void SetUserPrivacyConcern(int value) => Prefs.SetInt("PC", value);

    public int GetGender() => Prefs.GetInt("Gender");
    public int GetGenderPopupShown() => Prefs.GetInt("GenderPopup");
    public string GetUserEmailAddress() => Prefs.GetText("UEMA");
    public int GetUserPrivacyConcern() => Prefs.GetInt("PC");

    /// <summary>
    /// Most values go through Load with a ref to the State field, so the field's type picks the
    /// overload. The first three lines are handled apart because they need a test, a conversion or
    /// a plain assignment.
    /// </summary>
    static void LoadAccount()
    {
        // The pattern fails for both a missing and an empty name, so in either case State keeps
        // the name it already has. A longer one goes through LoadTyped with the profile's length
        // limit.
        if (Prefs.FindText("playerName") is { Length: > 0 }) LoadTyped("playerName", ref State.playerName, ProfileLayout.LongestName);
        // Saved as a number but held as a bool: 0 gives false and any other number true. With no
        // saved number the flag in State is untouched.
        if (Prefs.FindInt("HUSP") is { } unsynced) State.playerHasUnSyncedGameProgress = unsynced != 0;
        // Assigned without a test, so unlike the name above it replaces what State held even when
        // no address is saved.
        State.userMailAddress = Prefs.GetText("UEMA");
        Load("QXID", ref State.qxid);
        Load("VU", ref State.validated);
        Load("GU", ref State.isGuestUser);
        Load("SYNCIN", ref State.syncIndex);
        Load("GPGFN", ref State.playGamesFileOpened);
        // Avatars is a count and the bound is inclusive, hence the minus one: with 10 avatars the
        // valid indexes are 0 to 9.
        Load("LogoIndex", ref State.avatarLogo_Index, 0, RoomRules.Avatars - 1);
        Load("Gender", ref State.genderButtonToggle, 0, 1);
        Load("GenderPopup", ref State.genderPopupGameStart);
        Load("URC", ref State.yourReferalCode);
        Load("URB", ref State.referAndEarnAwardingBonus);
    }

    /// <summary>
    /// Restores the server's last values, so that State has them before newer ones arrive. No
    /// bounds are passed here, so code that uses these values cannot count on a range from this
    /// method.
    /// </summary>
    static void LoadRemoteConfiguration()
    {
        Load("smVer", ref State.smVersion);
        Load("sm_Url", ref State.sm_Url);
        Load("smTitle", ref State.smTitle);
        Load("smContent", ref State.smContent);
        Load("smExternalBtn_Txt", ref State.smExternalBtn_Txt);
        Load("RBV", ref State.rewardsBannerVersion);
        Load("maxRAds", ref State.maxRewardedVideoAds);
        Load("maxIAds", ref State.maxIntersitialAds);
        Load("minAdDuration", ref State.minimumTimeToShowInterstitialAds);
        Load("mediation", ref State.mediation);
        Load("SCDTS", ref State.sendChallengeDataToPHP);
        Load("quiz", ref State.quickQuiz);
        Load("offerWall", ref State.offerWall);
    }

    public void SetRateUsLevel(int step) => Prefs.SetInt("RUL", step);
    public void SetRateUsButtonInteracted(int value) => Prefs.SetInt("RateUsFiveStarInteracted", value);
    public void SetMultiplayerGlobalRules(int value) => Prefs.SetInt("GlobalRulesShowed", value);
    public void SetMultiplayerPrivateRules(int value) => Prefs.SetInt("PrivateRulesShowed", value);
    public void SetLeaderboardRule(int value) => Prefs.SetInt("LeaderBoardRulesShowed", value);

    public int GetRateusLevel() => Prefs.GetInt("RUL");
    public int GetRateUsFiveStarStatus() => Prefs.GetInt("RateUsFiveStarInteracted");
    public int GetMultiplayerGlobalRules() => Prefs.GetInt("GlobalRulesShowed");
    public int GetMultiplayerPrivateRules() => Prefs.GetInt("PrivateRulesShowed");

    /// <summary>
    /// The two rate-us values are loaded as amounts, the two rules flags as plain values. Their
    /// keys are the ones written by the setters above.
    /// </summary>
    static void LoadNotices()
    {
        LoadAmount("RUL", ref State.rateUsLevelComplete);
        LoadAmount("RateUsFiveStarInteracted", ref State.rateUsFiveStarInteracted);
        Load("GlobalRulesShowed", ref State.globalroomRaceRulesShowned);
        Load("PrivateRulesShowed", ref State.privateroomRaceRulesShowned);
    }
}
