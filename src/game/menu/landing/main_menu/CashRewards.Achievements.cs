/*
 * Pays out cash for the achievements waiting in State.achievementsForCashList. ShowAchievements
 * draws the popup and the alert from that list, so it has to run again after the list changes.
 * Claiming pays, marks the achievements as claimed, empties the list, saves and then redraws.
 */
namespace Velkor.Game;

// The cash that unlocked achievements have earned.
public sealed partial class CashRewards
{
    const int CashPerAchievement = 1000;

    internal MenuPopup achievementGroup = null!;
    internal Label claimedAllYourAchievements_Text = null!, achievementList_Text = null!, achievementCash_Text = null!;
    internal Node achievementList = null!, achievementAlert = null!;

    static int achievementsOverallCash => State.achievementsForCashList.Count * CashPerAchievement;

    public void AchievementButtonAction()
    {
        // Replaces the message that an earlier claim left in the label.
        claimedAllYourAchievements_Text.Text = "There is no newly unlocked Achievements.";
        ShowAchievements();
        menu.sidePanels.SideButtonsOut();
        achievementGroup.Open().Delayed(Motions.SlideSeconds);
    }

    public void AchievmentCloseButtonAction()
    {
        achievementGroup.Close();
        menu.sidePanels.LeftMiddleUIAnimIn();
    }

    public void AchievementsMoneyClaimButtonAction()
    {
        // Paid before the list is cleared, since the sum is worked out from its count: three
        // waiting give 3000, an empty list 0.
        State.AddCash(achievementsOverallCash);
        foreach (int achievement in State.achievementsForCashList)
            State.userClaimedCashForAchievements[achievement] = 1;
        State.achievementsForCashList.Clear();
        Prefs.Delete("ACFC");
        Prefs.SetText("UCCFA", SavedList.Join(State.userClaimedCashForAchievements));

        claimedAllYourAchievements_Text.Text = "ACHIEVEMENT CASH ADDED TO YOUR ACCOUNT!";
        ShowAchievements();
        menu.cashParticles.Play();
        Analytics.LogEvent(MainMenu.Screen, "daily_rewards", "claimed");
    }

    internal void ShowAchievements()
    {
        var waiting = State.achievementsForCashList;
        achievementList.Active = achievementAlert.Active = waiting.Count > 0;
        claimedAllYourAchievements_Text.Node.Active = waiting.Count == 0;
        // Achievements count from 0 in the list and from 1 on screen: 0 and 4 read "No. 1, No. 5".
        achievementList_Text.Text =
            $"Newly unlocked: {string.Join(", ", waiting.Select(achievement => $"No. {achievement + 1}"))}";
        achievementCash_Text.Text = $"{achievementsOverallCash:n0}";
    }
}
