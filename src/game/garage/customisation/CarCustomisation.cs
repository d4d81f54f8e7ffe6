/*
 * Keeps track of which sub-panel of the car view is open and switches between them. A switch goes
 * through OpenSubPanel, which lets the old panel clean up, stores the new choice, slides the
 * drawers and then fills the panel that was opened. OpenRow and OpenShop are worked out from that
 * one stored choice, so arrows and try-ons act on what is open. A part passes from TryOn to Buy to
 * Unlock, and each step reads the number now on the car through the shop. A locked part that was
 * only tried on comes off again in LeaveSubPanel.
 */
namespace Velkor.Game;

/// <summary>
/// The sub-panels of the car view, one of which is open at most, the arrows that step through the row on show,
/// and the shop where paints and wheels are tried on, bought and unlocked.
/// </summary>
sealed class CarCustomisation(Garage garage)
{
    const float WheelViewYaw = -62, WheelViewSeconds = 1.5f;

    internal readonly PartShop paints = new PaintShop(), wheels = new WheelShop();
    internal Button leftArrow_Button = null!, rightArrow_Button = null!;
    internal readonly List<CustomisationTab> tabs = [];
    internal Drawer garageUpgradePanel = null!, carInformationPanel = null!, backdropToggle = null!;

    public Customisation userLastSelectedCustomizationType { get; private set; }

    int Car => garage.selectedCarIndex;

    /// <summary>
    /// Null when the open sub-panel has no row, as with Stance, Upgrade and NamePlate, and also for
    /// None outside the car view. The arrow actions then do nothing.
    /// </summary>
    internal ThumbnailRow? OpenRow => userLastSelectedCustomizationType switch
    {
        Customisation.None when garage.InCarView => garage.showroom.carRow,
        Customisation.Light => garage.lights.lightRow,
        _ => OpenShop?.row,
    };

    internal PartShop? OpenShop => userLastSelectedCustomizationType switch
    {
        Customisation.Paint => paints,
        Customisation.Wheel => wheels,
        _ => null,
    };

    /// <summary>A tab opens its sub-panel, or closes it when it is the open one.</summary>
    internal void TabAction(CustomisationTab tab)
    {
        // The tabs can still be hit while they slide away.
        if (!garage.InCarView || garage.IsShownCarLocked)
            return;
        UiSounds.Tab();
        tab.ShowTap();
        OpenSubPanel(tab.Opens == userLastSelectedCustomizationType ? Customisation.None : tab.Opens);
    }

    internal void LeftArrowButtonAction() => OpenRow?.Step(-1);

    internal void RightArrowButtonAction() => OpenRow?.Step(1);

    internal void CloseSubPanel() => OpenSubPanel(Customisation.None);

    internal void OpenSubPanel(Customisation wanted)
    {
        // This has to run before the new value is stored, because LeaveSubPanel finds the shop to
        // clear through OpenShop, which must still answer for the old sub-panel.
        if (wanted != userLastSelectedCustomizationType)
            LeaveSubPanel(wanted);
        userLastSelectedCustomizationType = wanted;
        // Outside the car view the back step belongs to another screen, so closing a sub-panel
        // there leaves it as it is.
        if (garage.InCarView)
            garage.backClickCount = wanted == Customisation.None ? BackStep.CarView : BackStep.SubPanel;
        PlaceSubPanels();
        foreach (var tab in tabs)
        {
            tab.ShowOpen(tab.Opens == wanted);
            if (tab.Opens == wanted)
                Analytics.LogEvent("garage_scr", tab.AnalyticsName, $"{garage.ShownCarName}_clicked");
        }

        // The shop's locks describe one car at a time, so they are read again for this car before
        // its row is shown.
        OpenShop?.ShowRow(Car);
        if (wanted == Customisation.None)
            garage.showroom.carRow.Snap();
        else if (wanted == Customisation.Light)
            garage.lights.ShowLightRow();
        else if (wanted == Customisation.Stance)
            garage.stance.ShowStanceSlider();
        else if (wanted == Customisation.NamePlate)
            garage.plate.ShowPlateField();
    }

    void LeaveSubPanel(Customisation next)
    {
        garage.showroom.carRotationScript.ResetView();
        garage.carSettings.StanceDefaultPosition();
        // TakeOff only restores the number in the state; Dress then makes the car show it. If
        // paint 7 is locked and was tried on over a saved 2, the number goes back to 2 and the
        // body is repainted. An owned part was saved when it was tried on, so it stays. The
        // backdrop is checked last, once the paint has been put back.
        if (OpenShop is { } shop)
        {
            shop.TakeOff(Car);
            shop.Dress(garage.carSettings);
            garage.backdrop.CheckAndChangeGarageBGColor();
        }
        if (next is not (Customisation.Light or Customisation.Stance))
            garage.plate.SavePlate();
    }

    void PlaceSubPanels()
    {
        var open = userLastSelectedCustomizationType;
        bool inCarView = garage.InCarView;
        // Compares with OpenRow instead of testing for None, since the car row also needs the car
        // view to be on show.
        garage.showroom.carRow.Drawer.Show(OpenRow == garage.showroom.carRow);
        paints.row.Drawer.Show(open == Customisation.Paint);
        wheels.row.Drawer.Show(open == Customisation.Wheel);
        garage.lights.lightRow.Drawer.Show(open == Customisation.Light);
        garage.lights.lightOffPanel.Show(open == Customisation.Light);
        garage.upgrades.upgradeButtonPanel.Show(open == Customisation.Upgrade);
        garage.stance.stanceSliderPanel.Show(open == Customisation.Stance);
        garage.plate.enterNamePanel.Active = open == Customisation.NamePlate;
        // The "or" joins the two patterns, not the two conditions, so the car view is required for
        // Upgrade as well as for None.
        carInformationPanel.Show(inCarView && open is Customisation.None or Customisation.Upgrade);
        // Seen from the side or from behind, the car needs the toggle's room.
        backdropToggle.Show(inCarView && open is not (Customisation.Wheel or Customisation.NamePlate));
        // A switch shuts both buy panels; TryOn opens one again when a locked part is picked.
        paints.buyPanel.Drawer.Show(false);
        wheels.buyPanel.Drawer.Show(false);
    }

    /// <summary>The special cars keep their own wheels, stance and upgrades.</summary>
    internal void PaintRimStanceBlockFor_NewCars()
    {
        // Sets the tabs both ways, so this must run again when the car changes, or an ordinary car
        // would be left without the tabs a special one had hidden.
        foreach (var tab in tabs.Where(tab => tab.Opens is Customisation.Wheel or Customisation.Stance or Customisation.Upgrade))
            tab.Node.Active = !State.IsSpecialCar(Car);
    }

    // The tour's tips stand over the row, so its arrows, which flank it, would stick out past their edges.
    internal void LeftRightButtonDisable()
    {
        // With no row open CanStep yields null, which is not equal to true, so the arrow is
        // hidden.
        leftArrow_Button.Node.Active = !garage.tips.tour.Active && OpenRow?.CanStep(-1) == true;
        rightArrow_Button.Node.Active = !garage.tips.tour.Active && OpenRow?.CanStep(1) == true;
    }

    internal void PaintButtonClicked(int paint)
    {
        if (!TryOn(paints, paint))
            return;
        UiSounds.Spray();
        garage.backdrop.CheckAndChangeGarageBGColor();
    }

    internal void WheelButtonClicked(int wheel)
    {
        if (!TryOn(wheels, wheel))
            return;
        UiSounds.Wrench();
        garage.showroom.carRotationScript.TurnTo(WheelViewYaw, WheelViewSeconds);
    }

    internal void Buy(PartShop shop)
    {
        UiSounds.Click();
        if (!shop.IsLocked(Car))
            return;
        if (shop.CostsAVideo(Car))
        {
            // The reward arrives later, through the callback. Unlock looks up the car and its
            // number at that moment and checks the lock again.
            Ads.ShowRewardedAd(shop.Video.Reward, shop.Video.Placement, () => Unlock(shop));
        }
        else if (garage.popups.TryPay(shop.Price(Car)))
        {
            CarPurchase.MarkFirstPurchase();
            if (shop.Praise(Car))
                GaragePopups.RateUsFiveStarPopup();
            Unlock(shop);
        }
    }

    // A row can still be hit while it slides away, when nothing would take the part off again.
    bool TryOn(PartShop shop, int number)
    {
        if (shop != OpenShop)
            return false;
        // The part goes on the car first, because IsLocked, CostsAVideo and Price take no number
        // and read the one the car wears. Numbers up to 3 cost a video. Above that the base price
        // is multiplied by the car's index plus one, so a base of 500 on car 2 comes to 1500.
        shop.TryOn(garage.carSettings, number);
        shop.row.Select(number);

        bool isLocked = shop.IsLocked(Car);
        shop.buyPanel.Drawer.Reopen(isLocked);
        if (isLocked && shop.CostsAVideo(Car))
            shop.buyPanel.ShowVideo();
        else if (isLocked)
            shop.buyPanel.ShowPrice(shop.Price(Car));
        return true;
    }

    internal void Unlock(PartShop shop)
    {
        // Keeps a part that is already owned from being celebrated, logged and recorded a second
        // time.
        if (!shop.IsLocked(Car))
            return;
        int number = shop.NumberOn(Car);
        shop.Own(Car);
        shop.row.BreakLock(number);
        shop.buyPanel.Drawer.Show(false);
        UiSounds.Purchase();
        if (shop == paints)
            garage.location.CommonBuyParticlesEffects();
        else
            shop.row[number].picture.RotateBy(new(0, 0, 180), 0.25f);

        string car = garage.ShownCarName;
        Analytics.LogEvent("garage_customise", $"{shop.Word}_unlocked", $"{shop.Word}_{number}");
        Analytics.LogEvent("garage_customise", $"car_{shop.Word}_unlocked", $"{car}_{number}");
        garage.popups.RecordSpend(shop.Price(Car), $"{car}_{shop.Word}_{number}");
    }
}
