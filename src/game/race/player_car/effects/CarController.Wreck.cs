namespace Velkor.Game;

// A crash that ends the race throws the car into a tumble for the second before the results: it leaves the road,
// rolls and spins, strikes sparks and a bang each time it lands, and trails black smoke.
public sealed partial class CarController
{
    const float WreckGravity = 16, WreckBounce = 0.35f, WreckGrip = 0.6f, WreckFriction = 2.5f;
    const float LandingSpeed = 1.5f; // m/s downwards: anything softer settles without a bang

    Vector3 wreckVelocity, wreckSpin;
    float wreckGround;
    bool isWrecked;

    void ThrowTheWreck()
    {
        float speed = MathF.Max(acceleration, minSpeed);
        float away = Node.Position.X >= State.collisionPoint.X ? 1 : -1;
        bool headOn = State.postCollisionBackwardForce > 0;
        wreckVelocity = new(away * (3 + 0.05f * speed), 3.5f + 0.05f * speed, headOn ? 0 : 0.3f * speed);
        wreckSpin = new(Rng.Range(-70f, 70f), away * (160 + 3 * speed), -away * (220 + 2.5f * speed));
        wreckGround = Node.Position.Y;
        isWrecked = true;
        parts.WreckSmoke.Emitting = true;
        ThrowSparks(State.collisionPoint.WithY(0.5f), new(0, away > 0 ? 200 : 160, 0));
    }

    void Tumble()
    {
        if (!isWrecked) return;
        float delta = Time.Delta;
        wreckVelocity.Y -= WreckGravity * delta;
        var position = Node.Position + wreckVelocity * delta;
        Node.Rotation = Quaternion.Normalize(Rotations.Euler(wreckSpin * delta) * Node.Rotation);

        float floor = wreckGround + LowestCornerBelowRoot();
        if (position.Y <= floor)
        {
            position.Y = floor;
            if (wreckVelocity.Y < -LandingSpeed) Land();
            else wreckVelocity.Y = 0;
            float grip = MathF.Max(0, 1 - WreckFriction * delta);
            (wreckVelocity.X, wreckVelocity.Z, wreckSpin) = (wreckVelocity.X * grip, wreckVelocity.Z * grip, wreckSpin * grip);
        }

        float fence = rightFenceX - carHalfWidth;
        if (MathF.Abs(position.X) > fence)
        {
            position.X = MathF.CopySign(fence, position.X);
            wreckVelocity.X *= -WreckBounce;
            ThrowSparks(new(MathF.CopySign(rightFenceX, position.X), fenceHeight, position.Z), new(0, position.X > 0 ? 165 : 180, 0));
        }
        Node.Position = position;
    }

    void Land()
    {
        wreckVelocity = new Vector3(wreckVelocity.X * WreckGrip, -wreckVelocity.Y * WreckBounce, wreckVelocity.Z * WreckGrip);
        wreckSpin *= WreckGrip;
        ThrowSparks(Node.Position.WithY(0.1f), new(345, 180, 0));
        Sounds.PlayCrashSound(smallCrashSound);
    }

    /// <summary>How far above its usual height the car must be for no corner of its body to sink into the road.</summary>
    float LowestCornerBelowRoot()
    {
        var (center, half) = (parts.Body.LocalPosition + parts.Collider.Center, parts.Collider.Size / 2);
        float lowest = 0;
        for (int corner = 0; corner < 8; corner++)
        {
            var offset = new Vector3((corner & 1) == 0 ? -half.X : half.X, (corner & 2) == 0 ? -half.Y : half.Y,
                (corner & 4) == 0 ? -half.Z : half.Z);
            lowest = MathF.Min(lowest, Vector3.Transform(center + offset, Node.Rotation).Y - (center.Y - half.Y));
        }
        return -lowest;
    }
}
