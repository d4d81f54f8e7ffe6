namespace Velkor.Game;

/// <summary>Where the controls are until the player moves them. The right-hand layout is the left-hand one in a mirror.</summary>
static class ControlSpots
{
    const float ArrowsX = 205, ArrowsY = 118, ArrowsApart = 170;

    static readonly Vector2 corner = new(1806, 140), besideCorner = new(1630, 104), otherCorner = new(130, 112);

    /// <summary>In screen units: the spots are laid out on the 16:9 stage, and keep to their corners of a wider screen.</summary>
    public static Vector2 Of(string control)
    {
        var spot = LeftHanded(control);
        if (State.lastSelectedControl == ControlHandLayout.RightHand) spot.X = Canvas.Stage.X - spot.X;
        // The arrows move as a pair, and keep their order.
        return Canvas.FromStage(control switch
        {
            ControlName.Left => spot.WithX(spot.X - ArrowsApart / 2),
            ControlName.Right => spot.WithX(spot.X + ArrowsApart / 2),
            _ => spot,
        });
    }

    static Vector2 LeftHanded(string control) => control switch
    {
        ControlName.Accelerator => corner,
        ControlName.Brake when State.autoAcceleration == 1 => new(corner.X - 16, otherCorner.Y),
        ControlName.Brake when State.mobilePlayUserControl == ControlScheme.Tilt => otherCorner,
        ControlName.Brake => besideCorner,
        ControlName.Horn => new(1848, 352),
        ControlName.Camera => new(72, 352),
        ControlName.Wheel => new(210, 168),
        ControlName.Booster => new(1650, 286),
        ControlName.Emoji => new(400, 440),
        _ => new(ArrowsX, ArrowsY),
    };
}
