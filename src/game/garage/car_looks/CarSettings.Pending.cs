/*
 * Puts a wheel from template 0 beside each of up to four hubs, then marks the car ready.
 */
namespace Velkor.Game;

public sealed partial class CarSettings : Component
{
    public void MultiplayerUserCarFireEffectsWhenFullUpgrade() { }

    protected override void Start()
    {
        // ToList copies the hubs first, since the new wheels join the same parent.
        foreach (var (name, hub) in ((string[])["Wheel_L", "Wheel_R", "Wheel_Back_L", "Wheel_Back_R"]).Zip(Node.Find("WheelsHolder").Children.ToList()))
            Templates.Spawn(WheelTemplates.PathOf(0), hub.Parent).Placed(hub.LocalPosition).Scaled(0.85f).Name = name;
        State.carIsReady = true;
    }
}
