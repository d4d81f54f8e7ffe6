namespace Velkor.Engine;

/// <summary>Moves one property of a target between two values. The blend must carry on beyond 0 and 1.</summary>
sealed class PropertyTween<TTarget, TValue>(
    Node owner,
    TTarget target,
    Func<TTarget, TValue> read,
    Action<TTarget, TValue> write,
    Func<TValue, TValue, float, TValue> blend,
    TValue end,
    float seconds) : Tween(owner, target, seconds, Ease.OutQuad) where TTarget : class
{
    TValue from = end;
    TValue to = end;

    private protected override void Begin() => from = read((TTarget)Target);

    private protected override void BeginReversed()
    {
        (from, to) = (to, read((TTarget)Target));
        write((TTarget)Target, from);
    }

    private protected override void Apply(float progress, int lapsAdded) =>
        write((TTarget)Target, progress + lapsAdded == 1 ? to : blend(from, to, progress + lapsAdded));
}
