namespace Velkor.Game;

/// <summary>Keeps the order in which the controls of a custom layout, this node's children, lie over one another.</summary>
sealed class SortingControlCustomisation : Component
{
    static bool IsCustom => State.lastSelectedControl == ControlHandLayout.Custom;

    public void SaveAndExit()
    {
        if (IsCustom) ControlLayout.Current.SaveOrder([.. Node.Children.Select(control => control.Name)]);
    }

    protected override void Start()
    {
        if (IsCustom) TopLayerAssign();
    }

    void TopLayerAssign()
    {
        foreach (string name in ControlLayout.Current.Order)
            Node.Children.FirstOrDefault(control => control.Name == name)?.BringToFront();
    }
}
