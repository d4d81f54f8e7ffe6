using Velkor.Game.Content;

namespace Velkor.Game;

/// <summary>Pulses its node, and perhaps a second one in step, while enabled. It runs on real time.</summary>
/// <param name="speed">Seconds of each half of the pulse.</param>
public sealed class PulseAnimation(float scaleToFactor = 0.95f, float speed = 0.8f, float delay = 0, Node? additional = null)
    : Component
{
    readonly List<Tween> pulses = [];
    (Node Node, Vector3 RestScale)[] elements = [];

    protected override void Awake() => elements = additional is null
        ? [(Node, Node.LocalScale)]
        : [(Node, Node.LocalScale), (additional, additional.LocalScale)];

    protected override void OnEnable()
    {
        foreach (var (node, restScale) in elements)
        {
            node.LocalScale = restScale;
            pulses.Add(node.Pulse(scaleToFactor, speed).Delayed(delay));
        }
    }

    protected override void OnDisable()
    {
        pulses.ForEach(pulse => pulse.Kill());
        pulses.Clear();
        foreach (var (node, restScale) in elements)
            node.LocalScale = restScale;
    }
}
