namespace Velkor.Game;

/// <summary>Takes the brake off a wheel in a race, where it would spin too fast to be seen.</summary>
public sealed class WheelPlateController : Component
{
    public static void FitToWheelTemplates()
    {
        foreach (int wheel in Enumerable.Range(0, WheelTemplates.Count))
            Templates.Extend(WheelTemplates.PathOf(wheel), holder => holder.Add<WheelPlateController>());
    }

    protected override void Awake()
    {
        if (!State.InRace) return;
        Node.Find("BrakeShoe").Destroy();
        Node.Find("BrakePlateCircle").Destroy();
    }
}
