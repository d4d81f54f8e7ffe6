namespace Velkor.Game;

/// <summary>A page of rules. Shown ahead of a first race, its OK carries on to that race.</summary>
sealed class RulesPopup
{
    public MenuPopup popup = null!;
    public Label text = null!;

    Action? afterOk;

    public void Open(string rules, Action? then = null)
    {
        (text.Text, afterOk) = (rules, then);
        popup.Open();
    }

    public void OkButtonAction()
    {
        popup.Close();
        afterOk?.Invoke();
    }
}
