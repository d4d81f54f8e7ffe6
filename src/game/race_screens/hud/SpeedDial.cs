namespace Velkor.Game;

/// <summary>Lights the arc around the speed up to the car's share of its top speed.</summary>
/// <param name="arc">The arc with every segment lit, over the unlit track: it is shown up to the last lit segment.</param>
sealed class SpeedDial(Image arc, Node needle, Image heat) : Component
{
    const float FollowRate = 12, HeatRate = 2.5f;

    float share;

    protected override void Awake() => (arc.FillFrom, arc.FillOrigin) = (FillFrom.Clockwise, -DialArc.Sweep / 2);

    protected override void Update()
    {
        float wanted = Maths.InverseLerp(0, State.userCarMaxAcceleration * Units.KmhPerMetreASecond, State.userCarSpeed);
        share = Maths.Lerp(share, wanted, FollowRate * Time.Delta);
        // Cut in the gap after the last lit segment, where nothing but that segment's halo reaches.
        arc.FillAmount = Maths.RoundToInt(share * DialArc.Segments) * DialArc.Sweep / DialArc.Segments / 360;
        needle.LocalEuler = new Vector3(0, 0, DialArc.Sweep * (0.5f - share));
        heat.Alpha = Maths.MoveTowards(heat.Alpha, State.userCarSpeed > State.HIGH_SPEED_MARK ? 1 : 0, HeatRate * Time.Delta);
    }
}
