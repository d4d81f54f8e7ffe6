/*
 * Plays the garage at random for 300 seconds of game time, from a seeded generator so that a
 * failing run can be repeated. After each action the coins must not be negative and the car saved
 * under ULSC must be unlocked. If the play has led out of the garage, Enter goes back with the
 * coins then held.
 */
using Velkor.Game;
using static Velkor.Game.Shared;

namespace Velkor.Tests;

public class GarageMonkeyTests : GarageTest
{
    // The pilot's monkey soon wanders off to another scene; this one is sent back to the garage.
    [Theory]
    [InlineData(1, 30_000)]
    [InlineData(2, 900_000)]
    public void Five_minutes_of_hasty_clicks_break_nothing_and_never_overdraw(int seed, int cash)
    {
        var whim = new Random(seed);
        Array.Clear(State.gameModeLocked);
        Enter(cash);
        for (long end = Time.Ticks + 300 * Time.TicksPerSecond; Time.Ticks < end;)
        {
            var buttons = UiProbe.Buttons();
            if (buttons.Count == 0 || whim.Next(15) == 0)
                Press(whim.Next(2) == 0 ? Key.Escape : Key.Q);
            else
                Click(buttons[whim.Next(buttons.Count)].Node);
            // Next(25) gives 0 to 24, so an action may follow the last one with no tick between.
            Tick(whim.Next(25));

            Assert.True(State.userCoins >= 0);
            Assert.Equal(LockStatus.Unlocked, State.carLocked[Prefs.GetInt("ULSC")]);
            if (State.currentScene != SceneName.Garage)
                Enter(State.userCoins);
        }
    }
}
