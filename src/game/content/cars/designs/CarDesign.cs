namespace Velkor.Game.Content;

/// <summary>A vehicle on paper: the lines of its body, and the details that are laid on it.</summary>
public sealed record CarDesign(BodyShape Shape, Action<Coachwork> Details)
{
    /// <summary>
    /// What the shell is made of. If that is not paint, only the details that ask for paint take the car's colour.
    /// </summary>
    public Finish Shell { get; init; } = Finish.Paint;

    internal Bodywork Build(Tessellation detail)
    {
        var workshop = new Coachwork(Shape, detail, Shell);
        Details(workshop);
        return workshop.Build();
    }
}
