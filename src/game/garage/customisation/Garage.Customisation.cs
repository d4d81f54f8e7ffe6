namespace Velkor.Game;

// The sub-panels of the car view, one of which is open at most, and the arrows that step through the row on show.
public sealed partial class Garage
{
    internal Button leftArrow_Button = null!, rightArrow_Button = null!;
    internal readonly List<CustomisationTab> tabs = [];
    internal Drawer garageUpgradePanel = null!, carInformationPanel = null!, backdropToggle = null!;

    public Customisation userLastSelectedCustomizationType { get; private set; }

    internal ThumbnailRow? OpenRow => userLastSelectedCustomizationType switch
    {
        Customisation.None when InCarView => showroom.carRow,
        Customisation.Light => lights.lightRow,
        _ => OpenShop?.row,
    };

    /// <summary>A tab opens its sub-panel, or closes it when it is the open one.</summary>
    internal void TabAction(CustomisationTab tab)
    {
        // The tabs can still be hit while they slide away.
        if (!InCarView || IsShownCarLocked)
            return;
        UiSounds.Tab();
        tab.ShowTap();
        OpenSubPanel(tab.Opens == userLastSelectedCustomizationType ? Customisation.None : tab.Opens);
    }

    internal void LeftArrowButtonAction() => OpenRow?.Step(-1);

    internal void RightArrowButtonAction() => OpenRow?.Step(1);

    internal void CloseSubPanel() => OpenSubPanel(Customisation.None);

    void OpenSubPanel(Customisation wanted)
    {
        if (wanted != userLastSelectedCustomizationType)
            LeaveSubPanel(wanted);
        userLastSelectedCustomizationType = wanted;
        if (InCarView)
            backClickCount = wanted == Customisation.None ? BackStep.CarView : BackStep.SubPanel;
        PlaceSubPanels();
        foreach (var tab in tabs)
        {
            tab.ShowOpen(tab.Opens == wanted);
            if (tab.Opens == wanted)
                Analytics.LogEvent("garage_scr", tab.AnalyticsName, $"{ShownCarName}_clicked");
        }

        OpenShop?.ShowRow(selectedCarIndex);
        if (wanted == Customisation.None)
            showroom.carRow.Snap();
        else if (wanted == Customisation.Light)
            lights.ShowLightRow();
        else if (wanted == Customisation.Stance)
            stance.ShowStanceSlider();
        else if (wanted == Customisation.NamePlate)
            plate.ShowPlateField();
    }

    void LeaveSubPanel(Customisation next)
    {
        showroom.carRotationScript.ResetView();
        carSettings.StanceDefaultPosition();
        if (OpenShop is { } shop)
        {
            shop.TakeOff(selectedCarIndex);
            shop.Dress(carSettings);
            backdrop.CheckAndChangeGarageBGColor();
        }
        if (next is not (Customisation.Light or Customisation.Stance))
            plate.SavePlate();
    }

    void PlaceSubPanels()
    {
        var open = userLastSelectedCustomizationType;
        showroom.carRow.Drawer.Show(OpenRow == showroom.carRow);
        paints.row.Drawer.Show(open == Customisation.Paint);
        wheels.row.Drawer.Show(open == Customisation.Wheel);
        lights.lightRow.Drawer.Show(open == Customisation.Light);
        lights.lightOffPanel.Show(open == Customisation.Light);
        upgrades.upgradeButtonPanel.Show(open == Customisation.Upgrade);
        stance.stanceSliderPanel.Show(open == Customisation.Stance);
        plate.enterNamePanel.Active = open == Customisation.NamePlate;
        carInformationPanel.Show(InCarView && open is Customisation.None or Customisation.Upgrade);
        // Seen from the side or from behind, the car needs the toggle's room.
        backdropToggle.Show(InCarView && open is not (Customisation.Wheel or Customisation.NamePlate));
        paints.buyPanel.Drawer.Show(false);
        wheels.buyPanel.Drawer.Show(false);
    }

    /// <summary>The special cars keep their own wheels, stance and upgrades.</summary>
    internal void PaintRimStanceBlockFor_NewCars()
    {
        foreach (var tab in tabs.Where(tab => tab.Opens is Customisation.Wheel or Customisation.Stance or Customisation.Upgrade))
            tab.Node.Active = !State.IsSpecialCar(selectedCarIndex);
    }

    // The tour's tips stand over the row, so its arrows, which flank it, would stick out past their edges.
    void LeftRightButtonDisable()
    {
        leftArrow_Button.Node.Active = !tips.tour.Active && OpenRow?.CanStep(-1) == true;
        rightArrow_Button.Node.Active = !tips.tour.Active && OpenRow?.CanStep(1) == true;
    }
}
