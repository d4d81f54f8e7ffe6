namespace Velkor.Game;

/// <summary>Sits on the car's collider and sorts its contacts with the traffic by side, and into scrapes and crashes.</summary>
public sealed class CollisionManager : Component
{
    // Vehicles whose speeds are closer than this only scrape, however fast they are.
    const float CrashSpeedRatio = 0.7f;

    int vehiclesTouched;

    protected override void OnContactEnter(in Contact contact)
    {
        if (IsOvertakeSensor(contact)) return;
        vehiclesTouched++;
        CustomCollisionTrigger(contact);
    }

    protected override void OnContactStay(in Contact contact)
    {
        if (!IsOvertakeSensor(contact)) CustomCollisionTrigger(contact);
    }

    // Counted, so that leaving one vehicle does not hide running into another in the same tick.
    protected override void OnContactExit(in Contact contact)
    {
        if (!IsOvertakeSensor(contact) && --vehiclesTouched == 0) State.carCollision = false;
    }

    static bool IsOvertakeSensor(in Contact contact) => contact.Other.IsSensor;

    void CustomCollisionTrigger(in Contact contact)
    {
        var traffic = TrafficManager.Required;
        string name = contact.Other.Node.Name;
        int vehicle = traffic.GetTrafficVehicleNumber(name);

        State.collisionPoint = contact.Point;
        State.lastCollidedTrafficVehicleLaneNumber = traffic.GetTrafficVehicleLaneNumberFromVehicleNumber(vehicle);
        State.userCarLastCollisionSide = CollisionSide.Facing(contact.Normal);
        State.userCarCollisionTime = Time.Now;
        State.carCollision = true;

        bool isHeadOn = !State.oneWay && traffic.IsOppositeLaneVehicle(name);
        if (isHeadOn || IsTooFastFor(traffic.GetTrafficVehicleAcceleration(vehicle))) State.majorCollision = true;
        traffic.CollisionHappened(name, Node.Parent!.Position);
    }

    static bool IsTooFastFor(float otherSpeed)
    {
        float ownSpeed = State.userCarAcceleration;
        return !ThisRace.IsMultiplayer
            && State.userCarSpeed >= State.MAJOR_COLLISION_SPEED
            && MathF.Min(otherSpeed, ownSpeed) / MathF.Max(otherSpeed, ownSpeed) < CrashSpeedRatio;
    }
}

/// <summary>Where on the player's car a contact is.</summary>
public static class CollisionSide
{
    public const string Front = "front", Back = "back", Left = "left", Right = "right";

    /// <param name="normal">Points away from the other vehicle.</param>
    public static string Facing(Vector3 normal) =>
        normal is { X: 0, Z: 0 } ? Front
        : MathF.Abs(normal.X) < MathF.Abs(normal.Z) ? (normal.Z < 0 ? Front : Back)
        : (normal.X < 0 ? Right : Left);
}
