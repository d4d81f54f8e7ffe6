/*
 * Checks the leaderboard's countdown text and the rows of its earlier-week panel. The panel test
 * opens the same panel twice, a long list and then a short one, so anything left over from the
 * first would show in the second.
 */
using Velkor.Game;
using Velkor.Wire;

namespace Velkor.Tests;

public sealed class LeaderboardPanelTests : GameTest
{
    /// <summary>
    /// 200000 s is 2.3 days and is cut to 2, and 90000 s is just over one, hence the singular. 3725
    /// s is 1 h, 2 min and 5 s.
    /// </summary>
    [Theory]
    [InlineData(200000, "2 Days")]
    [InlineData(90000, "1 Day")]
    [InlineData(3725, "01 : 02 : 05")]
    [InlineData(-0.5f, "- : - : -")]
    public void The_time_left_reads_in_days_and_on_the_last_day_as_a_clock(float seconds, string text) =>
        Assert.Equal(text, Multiplayer_UI.TimeLeftText(seconds));

    [Fact]
    public void The_eleventh_row_is_for_the_player_alone_and_no_row_outlives_its_week()
    {
        Launch();
        LoadSceneController.GoToGarage();
        RunUntil(() => !LoadSceneController.IsLoading);
        var panel = Multiplayer_UI.Required.earlierWeek;

        panel.Open([.. Enumerable.Range(1, 10).Select(position => Row(position)), Row(14, own: true)]);
        Assert.Equal((true, "14", false),
            (panel.rows[10].slot.Node.Active, panel.rows[10].rank.Text, panel.congratulations!.Active));

        // One winner after eleven: the extra row must hide, and row 1, which held Racer 2, must
        // fall back to a dash.
        panel.Open([Row(1, own: true)]);
        Assert.Equal((false, "-", true),
            (panel.rows[10].slot.Node.Active, panel.rows[1].name.Text, panel.congratulations.Active));
    }

    static Winner Row(int position, bool own = false) => new()
    {
        position = position,
        points = 1000 - position,
        displayname = $"Racer {position}",
        current_player = YesNo.Of(own),
    };
}
