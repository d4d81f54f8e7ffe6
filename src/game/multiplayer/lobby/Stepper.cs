namespace Velkor.Game;

/// <summary>A value between two buttons that step it. A button that leads nowhere is hidden.</summary>
sealed record Stepper(Button Less, Label Value, Button More)
{
    public void Offer(bool less, bool more) => (Less.Node.Active, More.Node.Active) = (less, more);
}
