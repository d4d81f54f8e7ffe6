/*
 * Asks for a week's leaderboard and shows the answer, for the running week or an earlier one. A
 * button or the pager goes through RequestWeek, which records in State which kind was asked for
 * and starts the network routine. LoadCurrentToppersList and OnPreviousWeekWinnersLoaded then read
 * the result from State and Network and open their panel. ThisWeekTimer counts the running week
 * down while its panel is open.
 */
namespace Velkor.Game;

// The weekly leaderboard. Its buttons only ask the server; the answer opens the panel.
public sealed partial class Multiplayer_UI
{
    const int FirstWeek = 1;

    internal LeaderboardPanel thisWeek = null!, earlierWeek = null!;
    internal RulesPopup leaderboardRules = null!;
    internal Stepper weekPager = null!;
    internal Label weekTimer_Text = null!;
    internal LobbyPoster poster = null!;

    float intervalTimeToUpdateTime;
    /// <summary>
    /// Armed while the week still has time left. It drops once the end has been handled, so an
    /// answer that still reports zero or less does not set off another request.
    /// </summary>
    bool getResponseFromServerWhenTimeZero = true;

    public void AssignLobbyLeaderBoardToppers() =>
        poster.Show(State.canShowPreviousWeekToppersListInLobby ? Network.previousWeekToppers.winners : []);

    /// <summary>
    /// A day or more is cut to whole days, so 90,000 seconds gives "1 Day"; 86,399 still goes to
    /// the countdown format. Negative time becomes dashes, while exactly zero is counted down.
    /// </summary>
    internal static string TimeLeftText(float seconds)
    {
        var left = TimeSpan.FromSeconds(seconds);
        return seconds < 0 ? "- : - : -" : left.Days switch
        {
            0 => SavedMoment.Countdown(left),
            1 => "1 Day",
            _ => $"{left.Days} Days",
        };
    }

    internal static void TodayTopperButtonAction()
    {
        if (State.validated == 0 || State.isGuestUser == 1)
        {
            AskToSignInForLeaderboard();
            return;
        }
        Analytics.LogEvent("multiplayer", "current_lb", "clicked");
        RequestWeek(State.multiplayerCurrentWeekId, isCurrent: true);
    }

    internal static void PreviousWeekWinnerAction()
    {
        if (State.validated == 0)
            AskToSignInForLeaderboard();
        else if (State.multiplayerCurrentWeekId <= FirstWeek)
            Toast.Show("There is no previous week yet!");
        else
        {
            Analytics.LogEvent("multiplayer", "previous_lb", "clicked");
            RequestWeek(State.multiplayerPreviousWeekId = State.multiplayerCurrentWeekId - 1, isCurrent: false);
        }
    }

    /// <summary>
    /// Steps outside the finished weeks are ignored without a request. With week 7 running, weeks 1
    /// to 6 can be reached.
    /// </summary>
    internal static void StepWeek(int step)
    {
        int week = State.multiplayerPreviousWeekId + step;
        if (week >= FirstWeek && week < State.multiplayerCurrentWeekId)
            RequestWeek(State.multiplayerPreviousWeekId = week, isCurrent: false);
    }

    internal void LeaderBoardRulesButtonAction()
    {
        Saved.SetLeaderboardRule(1);
        leaderboardRules.Open(LobbyRules.Leaderboard(State.maximumPlayersAllowedInMultiplayer));
    }

    static void AskToSignInForLeaderboard()
    {
        AskToSignIn();
        Toast.Show("SignIn to participate in Leaderboard!");
    }

    static void RequestWeek(int week, bool isCurrent)
    {
        (State.currentWeekLeaderBoardClicked, State.previousWeekLeaderBoardClicked) = (isCurrent, !isCurrent);
        Network.StartRoutine(Network.GetLeaderBoardData(week, isCurrent));
    }

    void LoadCurrentToppersList()
    {
        Network.HideBlocker();
        if (!State.leaderBoardDataExist)
        {
            thisWeek.popup.Close();
            Toast.Show("There is no participants in the LeaderBoard yet!");
            return;
        }
        weekTimer_Text.Text = TimeLeftText(State.currentWeekEndingTime);
        thisWeek.Open(Network.leaderBoardData.winners);
    }

    void OnPreviousWeekWinnersLoaded()
    {
        Network.HideBlocker();
        // Unlike the current week, an empty earlier week still opens its panel, with an empty
        // list, so the pager stays at hand for moving on to another week.
        if (!State.leaderBoardDataExist) Toast.Show("No participants in the week LeaderBoard");
        int week = State.multiplayerPreviousWeekId;
        weekPager.Value.Text = $"Week - {week}";
        weekPager.Offer(less: week > FirstWeek, more: week < State.multiplayerCurrentWeekId - 1);
        earlierWeek.Open(State.leaderBoardDataExist ? Network.leaderBoardData.winners : []);
    }

    // When the week runs out under the player's eyes, the new one is fetched, once.
    void ThisWeekTimer()
    {
        if (!thisWeek.popup.IsOpen) return;
        // Frame times gather here first. Near 604,800 seconds neighbouring floats lie 0.0625
        // apart, so taking off 0.016 each frame would change nothing.
        intervalTimeToUpdateTime += Time.Delta;
        if (intervalTimeToUpdateTime < 1) return;

        // In whole seconds: a tick is too small to take from a float that holds a week.
        State.currentWeekEndingTime -= intervalTimeToUpdateTime;
        intervalTimeToUpdateTime = 0;
        weekTimer_Text.Text = TimeLeftText(State.currentWeekEndingTime);
        bool hasEnded = State.currentWeekEndingTime <= 0;
        if (hasEnded && getResponseFromServerWhenTimeZero)
        {
            thisWeek.popup.Close();
            RequestWeek(State.multiplayerCurrentWeekId, isCurrent: true);
        }
        // Rearms as soon as a tick finds time left again, which lets the end of the next week be
        // noticed too.
        getResponseFromServerWhenTimeZero = !hasEnded;
    }
}
