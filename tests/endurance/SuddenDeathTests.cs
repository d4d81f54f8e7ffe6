/*
 * Ends a running game at chosen moments, then starts a second run on the same data folder to read
 * what was saved. The scripts print READY just before something that changes the save. A test
 * waits for that line, lets some milliseconds pass and leaves the inner using block, which ends
 * the game. The saved cash is then compared with what the saved goods account for.
 */
using Velkor.Game;

namespace Velkor.Tests;

/// <summary>The game is killed while it pays out and sells. Each save must open, with its cash and its goods in step.</summary>
public class SuddenDeathTests
{
    const int StartingCash = 100_000, CarPrice = 25_000, DailyReward = 1000;

    /// <summary>
    /// READY comes before the reward, before the car and before the upgrades, so a test that reads
    /// it a second or third time has the earlier deals behind it. The long wait at the end keeps
    /// the game running until it is killed. The coins set here must equal StartingCash.
    /// </summary>
    const string Shopping = """
        pref OBAC int 1
        pref OBS int 1
        pref userCoins int 100000
        start
        wait 5
        click "DAILY BONUS"
        wait 1
        say READY
        click CLAIM!
        garage
        click Car_2
        wait 2
        say READY
        click CarBuy_Button
        wait 1
        click UPGRADE
        wait 1
        say READY
        click speed_Button
        click speed_Button
        click speed_Button
        click speed_Button
        wait 3600
        """;

    const string WinningAChallenge = """
        pref OBAC int 1
        pref OBS int 1
        pref userCoins int 100000
        start
        wait 3
        race 0 0 14 0
        press Space
        wait 3
        say READY
        set GameManager.challengeCompleted true
        set GameManager.gameOver true
        wait 3600
        """;

    /// <summary>
    /// Total spent by upgrade level, from level 1 on: single upgrades cost 1500, 3000, 4500 and
    /// 6000.
    /// </summary>
    static readonly int[] spentOnUpgrades = [0, 1500, 4500, 9000, 15_000];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public async Task Cash_and_goods_stay_in_step(int step)
    {
        foreach (int milliseconds in LongRuns.Pick<int[]>([0, 3, 10, 30], [0, 1, 2, 3, 5, 10, 20, 30, 50, 100]))
        {
            using var data = new TempFolder();
            using (var game = ProgramRun.Pilot(Shopping, "--data-dir", data.Path, "--server", "none"))
            {
                for (int i = 0; i < step; i++)
                    Assert.Equal("READY", await game.ReadLine());
                await Task.Delay(milliseconds);
            }

            string[] keys = ["userCoins", "DRC", $"C{CarIndex.Vure}L", $"C{CarIndex.Vure}SUL"];
            using var reader = ProgramRun.Pilot(
                string.Concat(keys.Select(key => $"pref {key}\n")), "--data-dir", data.Path, "--server", "none");
            // The reader prints a line for each key in the order of keys, so the indexes below
            // follow that array. A value that is not a number becomes null.
            var saved = (await reader.Succeeded()).Trim().Split('\n')
                .Select(line => int.TryParse(line.Split('=')[^1], out int value) ? value : (int?)null).ToArray();

            // With everything done this is 100,000 + 1000 - 25,000 - 15,000 = 61,000. A missing
            // upgrade level counts as level 1, with nothing spent.
            int expected = StartingCash + (saved[1] == 1 ? DailyReward : 0) - (saved[2] == LockStatus.Unlocked ? CarPrice : 0)
                - spentOnUpgrades[(saved[3] ?? 1) - 1];
            Assert.Equal(expected, saved[0] ?? StartingCash);
        }
    }

    // Killed at a moment between the end of the race and the end of its tally, by the wall clock.
    [Fact]
    public async Task A_won_challenge_keeps_its_cash_and_its_level_in_step()
    {
        int[] moments = LongRuns.Pick<int[]>(
            [0, 1300, 2500], [0, 250, 500, 750, 1000, 1100, 1200, 1300, 1400, 1500, 1600, 1700, 1800, 2100, 2500, 3000]);
        // Several moments run at once, so each has a data folder of its own.
        await LongRuns.ForEach(moments, async milliseconds =>
        {
            using var data = new TempFolder();
            using (var game = ProgramRun.Pilot(WinningAChallenge, "--data-dir", data.Path, "--server", "none", "--real-time"))
            {
                Assert.Equal("READY", await game.ReadLine());
                await Task.Delay(milliseconds);
            }

            using var reader = ProgramRun.Pilot("pref userCoins\npref CMULI\n", "--data-dir", data.Path, "--server", "none");
            string[] saved = (await reader.Succeeded()).Trim().Split('\n');
            // The bar closes the first entry, so a longer number that merely begins with the same
            // digits does not match.
            bool isCompleted = saved[1].StartsWith($"CMULI={LevelLockStatus.Completed}|");
            int cash = int.TryParse(saved[0].Split('=')[^1], out int value) ? value : StartingCash;
            Assert.Equal(isCompleted, cash > StartingCash);
        });
    }
}
