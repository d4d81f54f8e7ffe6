namespace Velkor.Game.Content;

/// <summary>How far away a vehicle is meant to be seen from.</summary>
public enum Sight { Showroom, Near, Far }

/// <summary>How finely a body is cut into facets.</summary>
/// <param name="End">Steps round half a nose or tail.</param>
/// <param name="Arch">Steps over a wheel arch; with none, the arches are not cut.</param>
/// <param name="Doors">Steps between the arches.</param>
/// <param name="Levels">The rows of the flank, from the sill up.</param>
/// <param name="Edge">Steps round the shoulder and the roof rail.</param>
/// <param name="Deck">Steps from the shoulder to the centre line.</param>
/// <param name="Roof">Steps round each corner of the roof line.</param>
/// <param name="Lift">The gap between layers of detail, which must grow with the distance they are seen from.</param>
sealed record Tessellation(Sight Sight, int End, int Arch, int Doors, float[] Levels, int Edge, int Deck, int Roof, float Lift)
{
#pragma warning disable format
    public static readonly Tessellation
        Player = new(Sight.Showroom, 8, 10, 5, [0, 14, 30, 46, 56, Hull.Waist, 100], 3, 7, 4, 0.12f),
        Near   = new(Sight.Near,     5,  6, 2, [0, 30, 56, Hull.Waist, 100],         2, 3, 2, 0.3f),
        Far    = new(Sight.Far,      2,  0, 1, [0, 100],                             0, 1, 0, 1f);
#pragma warning restore format
}
