/*
 * Works out a row of offsets when a wobble is made, beginning and ending at zero, and then plays
 * them as a tween that adds the offset of the moment to the node's rest value. Shake and Punch
 * choose the direction of each swing, and DyingAway scales them down. Every lap or replay repeats
 * the same offsets, since they are drawn only once. Wobbles of one property on one node share a
 * rest value through the list of running tweens.
 */
namespace Velkor.Engine;

/// <summary>Shakes and punches: swings about where a node stands that die away. <c>vibrato</c> is swings a second.</summary>
public static class Wobbles
{
    static readonly Random scatter = new(1);
    static readonly Property position = new(n => n.LocalPosition, (n, v) => n.LocalPosition = v);
    static readonly Property rotation = new(n => n.LocalEuler, (n, v) => n.LocalEuler = v);
    static readonly Property scale = new(n => n.LocalScale, (n, v) => n.LocalScale = v);

    /// <param name="randomness">How many degrees each swing may stray from going straight back.</param>
    public static Tween ShakePosition(this Node node, Vector3 strength, float seconds, int vibrato = 10, float randomness = 90) =>
        new Wobble(node, position, Shake(strength, seconds, vibrato, randomness), seconds);

    public static Tween ShakeRotation(this Node node, Vector3 strength, float seconds, int vibrato = 10, float randomness = 90) =>
        new Wobble(node, rotation, Shake(strength, seconds, vibrato, randomness), seconds);

    public static Tween ShakeScale(this Node node, Vector3 strength, float seconds, int vibrato = 10, float randomness = 90) =>
        new Wobble(node, scale, Shake(strength, seconds, vibrato, randomness), seconds);

    /// <param name="elasticity">How far it swings back past its place, from 0 to 1.</param>
    public static Tween PunchPosition(this Node node, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        new Wobble(node, position, Punch(punch, seconds, vibrato, elasticity), seconds);

    public static Tween PunchRotation(this Node node, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        new Wobble(node, rotation, Punch(punch, seconds, vibrato, elasticity), seconds);

    /// <summary>
    /// The punch is added to the scale, not multiplied: 0.1 on a scale of 1 peaks at 1.1.
    /// </summary>
    public static Tween PunchScale(this Node node, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        new Wobble(node, scale, Punch(punch, seconds, vibrato, elasticity), seconds);

    static Vector3[] Shake(Vector3 strength, float seconds, int vibrato, float randomness)
    {
        float heading = scatter.NextSingle() * 360;
        return DyingAway(seconds, vibrato, _ =>
        {
            // A randomness of 90 turns the heading by 90 to 270 degrees, and 0 by exactly 180.
            heading += 180 + (scatter.NextSingle() * 2 - 1) * randomness;
            var (sin, cos) = MathF.SinCos(heading * Maths.ToRadians);
            return strength * new Vector3(cos, sin, cos);
        });
    }

    /// <summary>
    /// With 5 swings and an elasticity of 0.5 the stops are 1, -0.4, 0.6 and -0.2 times the punch,
    /// between zeros.
    /// </summary>
    static Vector3[] Punch(Vector3 punch, float seconds, int vibrato, float elasticity) =>
        DyingAway(seconds, vibrato, swing => swing % 2 == 0 ? punch : -punch * elasticity);

    static Vector3[] DyingAway(float seconds, int vibrato, Func<int, Vector3> swing)
    {
        // With fewer than two, no stop would leave zero.
        int swings = Math.Max(2, (int)(vibrato * seconds));
        var stops = new Vector3[swings + 1];
        // The last stop keeps its default of zero, which brings the node back to rest. Five swings
        // give factors of 1, 0.8, 0.6 and 0.4.
        for (int i = 0; i < swings - 1; i++)
            stops[i + 1] = swing(i) * (1 - (float)i / swings);
        return stops;
    }

    sealed record Property(Func<Node, Vector3> Read, Action<Node, Vector3> Write);

    sealed class Wobble(Node node, Property property, Vector3[] stops, float seconds) : Tween(node, node, seconds, Ease.Linear)
    {
        /// <summary>
        /// A field, because SwingsTheSame reads it from another instance, which a constructor
        /// parameter does not allow.
        /// </summary>
        readonly Property property = property;
        /// <summary>
        /// Null until Begin, which has to run before Apply.
        /// </summary>
        Vector3? rest;

        // A node that is in mid-swing is not at rest: starting from there, each further click would leave it further astray.
        private protected override void Begin() =>
            rest = Tweens.Running.OfType<Wobble>().FirstOrDefault(SwingsTheSame)?.rest ?? property.Read(Owner);

        private protected override void Apply(float progress, int lapsAdded)
        {
            float place = Maths.Clamp01(progress) * (stops.Length - 1);
            // At progress 1 with 6 stops, place is 5; the cap picks stop 4 with a share of 1, so
            // that stop + 1 stays within the array.
            int stop = Math.Min((int)place, stops.Length - 2);
            property.Write(Owner, rest!.Value + Vector3.Lerp(stops[stop], stops[stop + 1], Ease.OutQuad.At(place - stop)));
        }

        bool SwingsTheSame(Wobble other) =>
            other is { IsActive: true, rest: not null } && other.Owner == Owner && other.property == property;
    }
}
