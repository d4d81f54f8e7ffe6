using System.Diagnostics;
using Velkor.Desktop;
using Velkor.Game;

namespace Velkor.Pilot;

/// <summary>Plays the real game through the same input queue as a person. The commands are in <c>commands/</c>.</summary>
/// <param name="shortestFrame">How long a frame lasts at least, as it does in the game: one refresh of the display.</param>
sealed partial class Pilot(GameSession session, GameWindow? window, bool realTime, int seed, TimeSpan shortestFrame)
{
    // Ticks that run flat out need only a picture now and then, to show that drawing works.
    const int TicksPerIdlePicture = 60;

    readonly TickPacer pacer = new() { ShortestFrame = shortestFrame };
    string? fault;
    bool hasStarted;

    // A picture that waits to be shown behind the next one is shown before the loop rests.
    readonly Action? present = window is null ? null : window.Present;

    /// <summary>Runs before each tick, for commands that keep acting.</summary>
    event Action? Ticking;

    GameWindow Window => window ?? throw new ScriptFailure("this needs --window");

    /// <summary>Runs a script to its end or its first failure, closes the game, and returns the exit code.</summary>
    public int Fly(TextReader script)
    {
        Log.Faulted += message => fault ??= message;
        int number = 0;
        try
        {
            while (NextLine(script) is { } line)
            {
                number++;
                ScriptCommand.Run(this, line);
                ThrowIfFaulted();
            }
            session.Close();
            ThrowIfFaulted();
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"line {number}: {(failure is ScriptFailure ? failure.Message : failure)}");
            return 1;
        }
    }

    // By the wall clock the game runs on while whoever feeds the script is thinking, as the other players' games do.
    string? NextLine(TextReader script)
    {
        if (!realTime || !hasStarted)
            return script.ReadLine();
        var line = Task.Run(script.ReadLine);
        while (!line.Wait(1))
            Tick();
        return line.Result;
    }

    [Command("start")]
    void Start()
    {
        if (hasStarted)
            throw new ScriptFailure("the game has already started");
        hasStarted = true;
        VelkorGame.Launch();
        RunUntil(() => !Scenes.IsLoading, 1, "the splash");
    }

    [Command("wait")]
    void Run(float seconds) => Tick(TicksIn(seconds));

    void RunUntil(Func<bool> condition, float seconds, string what)
    {
        for (int left = TicksIn(seconds); !condition(); left--)
        {
            if (left <= 0)
                throw new ScriptFailure($"waited {seconds} s for {what}; on screen: {string.Join(" | ", VisibleTexts())}");
            Tick();
        }
    }

    void Tick(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            WaitForTick();
            Ticking?.Invoke();
            if (World.WantsToQuit)
                throw new ScriptFailure("the game has quit");
            World.Tick();
            ThrowIfFaulted();
        }
    }

    void WaitForTick()
    {
        if (realTime)
        {
            while (!pacer.TakeTick())
            {
                Draw(pacer.Alpha);
                pacer.EndFrame(present);
            }
            return;
        }

        if (Time.Ticks % TicksPerIdlePicture == 0)
        {
            Draw(alpha: 1);
            window?.Present();
        }
        // A tick that waits for the server may last as long as a real one, or every request would time out.
        long began = Stopwatch.GetTimestamp();
        while (Routines.AnyWaitsForTask && Stopwatch.GetElapsedTime(began).TotalSeconds < Time.Step)
            Thread.Sleep(1);
    }

    void Draw(float alpha)
    {
        window?.ReadEvents();
        window?.Show(alpha);
    }

    void ThrowIfFaulted()
    {
        if (fault is not null)
            throw new ScriptFailure($"the game logged a fault: {fault.Split('\n')[0]}");
    }

    static int TicksIn(float seconds) => Maths.RoundToInt(seconds * Time.TicksPerSecond);
}
