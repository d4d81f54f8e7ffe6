namespace Velkor.Game;

/// <summary>A line of the results: what was done, how much of it, and what it pays. It waits off to the side.</summary>
sealed record TallyRow(Node Node, Label Caption, Label Amount, Label Cash)
{
    public TallyRow Set(string amount, string cash)
    {
        (Amount.Text, Cash.Text) = (amount, cash);
        return this;
    }
}
