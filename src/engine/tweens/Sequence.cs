namespace Velkor.Engine;

/// <summary>Tweens and calls on one timeline. Its own clock and loops rule; add the steps first and set those last.</summary>
public sealed class Sequence(Node owner) : Tween(owner, owner, 0, Ease.Linear)
{
    readonly List<Step> steps = [];
    float lastStart;
    float shownTime;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(LapSeconds, tween);

    /// <summary>Plays a tween together with the one added last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    /// <summary>Starts a tween at a time from the sequence's start, beside whatever runs then.</summary>
    public Sequence Insert(float at, Tween tween)
    {
        tween.Container = this;
        steps.Add(new Step(at, tween));
        lastStart = at;
        LapSeconds = Math.Max(LapSeconds, at + tween.TotalSeconds);
        return this;
    }

    /// <summary>Adds a wait at the end.</summary>
    public Sequence Pause(float seconds)
    {
        lastStart = LapSeconds;
        LapSeconds += seconds;
        return this;
    }

    /// <summary>Adds a call at the end.</summary>
    public Sequence Call(Action action) => Append(Owner.Delay(0, action));

    internal override bool Concerns(object target)
    {
        foreach (var step in steps)
        {
            if (step.Tween.Concerns(target))
                return true;
        }
        return base.Concerns(target);
    }

    private protected override void EndLap(Loop kind, bool wasBackwards)
    {
        Apply(wasBackwards ? 0 : 1, 0);
        if (kind != Loop.Yoyo)
            RewindTo(0);
    }

    private protected override void Apply(float progress, int lapsAdded)
    {
        float time = progress * LapSeconds;
        if (time < shownTime)
        {
            RewindTo(time);
            return;
        }
        shownTime = time;
        for (int i = 0; i < steps.Count && IsActive; i++)
        {
            var step = steps[i];
            if (step.IsDone || time < step.Start || !step.Tween.IsActive)
                continue;
            step.IsDone = step.Tween.Seek(progress >= 1 ? step.Tween.TotalSeconds : time - step.Start);
            if (step.IsDone)
                step.Tween.RunCompletion();
        }
    }

    void RewindTo(float time)
    {
        for (int i = steps.Count - 1; i >= 0; i--)
        {
            var step = steps[i];
            if (step.Start > shownTime || step.Start + step.Tween.TotalSeconds < time || !step.Tween.IsActive)
                continue;
            step.IsDone = false;
            step.Tween.Seek(time - step.Start);
        }
        shownTime = time;
    }

    sealed record Step(float Start, Tween Tween)
    {
        public bool IsDone { get; set; }
    }
}
