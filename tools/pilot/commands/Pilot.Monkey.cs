/*
 * Plays the game with random input and watches for trouble. Each pass performs one action, lets a
 * random number of ticks go by and then checks for buttons and cash. The choices come from one
 * seeded generator, but they also depend on what is on screen, since typing needs a focused field
 * and button clicks need buttons.
 */
using Velkor.Game;

namespace Velkor.Pilot;

sealed partial class Pilot
{
    const string MonkeyLetters = "abcXYZ 0123456789|<>@._é";

    const float StuckSeconds = 60;

    /// <summary>
    /// The slice leaves the enum's first value out of the random presses and the final release.
    /// </summary>
    static readonly Key[] keys = Enum.GetValues<Key>()[1..];
    static readonly Vector2 screen = new(1920, 1080);

    readonly Random whim = new(seed);

    /// <summary>
    /// Random clicks and keys. It fails if the cash goes below zero, or if there is no button to press for a minute.
    /// </summary>
    [Command("monkey")]
    void Monkey(float seconds)
    {
        float buttonSeenAt = Time.RealNow;
        // Runs with the ticks to cancel any request to quit that a random click or key has caused,
        // which could otherwise end the run early.
        Ticking += Stay;
        for (long end = Time.Ticks + TicksIn(seconds); Time.Ticks < end;)
        {
            MonkeyAround();
            // One time in three the pause is 0 to 2 ticks, otherwise 0 to 39, which mixes hurried
            // input with time for things to happen.
            Tick(whim.Next(3) == 0 ? whim.Next(3) : whim.Next(40));
            if (UiProbe.Buttons().Count > 0)
                buttonSeenAt = Time.RealNow;
            if (Time.RealNow - buttonSeenAt > StuckSeconds)
                throw new ScriptFailure($"stuck; on screen: {string.Join(" | ", VisibleTexts())}");
            // Without a GameManager the comparison is with null and false, so the check passes.
            if (GameManager.instance?.userCoins < 0)
                throw new ScriptFailure("the cash is negative");
        }
        // MonkeyAround can leave arrow keys held; releasing them all keeps them from steering
        // whatever the script does next.
        foreach (var key in keys)
            Input.Queue(new(InputKind.KeyUp, key));
        Tick();
        Ticking -= Stay;

        static void Stay() => World.WantsToQuit = false;
    }

    void MonkeyAround()
    {
        var somewhere = new Vector2(whim.NextSingle(), whim.NextSingle()) * screen;
        // A case whose guard fails passes its numbers on. With no field focused, 0 to 3 join the
        // button clicks, and with no buttons either, 0 to 13 all click somewhere at random.
        switch (whim.Next(20))
        {
            case < 4 when Input.IsTyping:
                Type(new string(whim.GetItems<char>(MonkeyLetters, whim.Next(1, 20))));
                break;
            case < 12 when UiProbe.Buttons() is { Count: > 0 } buttons:
                ClickAt(UiProbe.CenterOf(buttons[whim.Next(buttons.Count)].Node));
                break;
            case < 14:
                ClickAt(somewhere);
                break;
            case 14:
                DragFrom(somewhere, new(whim.Next(-600, 600), whim.Next(-300, 300)));
                break;
            case 15:
                Press(Key.Escape);
                break;
            case 16:
                // Up is listed twice and so gets two picks in five. The key stays down after this.
                Hold(whim.GetItems([Key.Up, Key.Up, Key.Down, Key.Left, Key.Right], 1)[0]);
                break;
            default:
                Press(keys[whim.Next(keys.Length)]);
                break;
        }
    }
}
