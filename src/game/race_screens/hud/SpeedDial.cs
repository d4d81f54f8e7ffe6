namespace Velkor.Game;

/// <summary>Lights the arc around the speed up to the car's share of its top speed.</summary>
sealed class SpeedDial(Image arc, Node needle, Image heat) : Component
{
    const float FollowRate = 12, HeatRate = 2.5f;

    // One picture for each length, so that a frame costs a single draw and no clipping.
    static readonly DialArc[] arcs = [.. Enumerable.Range(0, DialArc.Segments + 1).Select(lit => new DialArc(lit))];

    float share;

    protected override void Update()
    {
        float wanted = Maths.InverseLerp(0, State.userCarMaxAcceleration * Units.KmhPerMetreASecond, State.userCarSpeed);
        share = Maths.Lerp(share, wanted, FollowRate * Time.Delta);
        arc.Picture = arcs[Maths.RoundToInt(share * DialArc.Segments)];
        needle.LocalEuler = new Vector3(0, 0, DialArc.Sweep * (0.5f - share));
        heat.Alpha = Maths.MoveTowards(heat.Alpha, State.userCarSpeed > State.HIGH_SPEED_MARK ? 1 : 0, HeatRate * Time.Delta);
    }
}
