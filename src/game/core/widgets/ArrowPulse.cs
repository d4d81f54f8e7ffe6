namespace Velkor.Game;

/// <summary>Bounces its node to the right, to the left and back, without end.</summary>
/// <param name="speed">Legs a second.</param>
public sealed class ArrowPulse(float moveDistance = 20, float speed = 2) : Component
{
    protected override void Start()
    {
        float startX = Node.AnchoredPosition.X;
        Node.Sequence().Append(Leg(startX + moveDistance)).Append(Leg(startX - moveDistance)).Append(Leg(startX)).Looped();
    }

    Tween Leg(float x) => Node.SlideXTo(x, 1 / speed).Eased(Ease.Linear);
}
