using Velkor.Game.Content;

namespace Velkor.Game;

/// <summary>Pops its node in each time it is shown.</summary>
public sealed class ScaleInAnimation : Component
{
    protected override void OnEnable() => Node.PopIn();
}
