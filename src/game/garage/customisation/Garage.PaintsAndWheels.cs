/*
 * Runs a paint or wheel from being tried on to being owned, with PartShop hiding which of the two
 * it is. TryOn dresses the car and offers a locked part in the buy panel, Buy asks for a video or
 * for cash, and Unlock makes the part the player's. They pass no number along: each reads the one
 * the selected car wears.
 */
namespace Velkor.Game;

// Trying on, buying and unlocking paints and wheels.
public sealed partial class Garage
{
    const float WheelViewYaw = -62, WheelViewSeconds = 1.5f;

    internal readonly PartShop paints = new PaintShop(), wheels = new WheelShop();

    PartShop? OpenShop => userLastSelectedCustomizationType switch
    {
        Customisation.Paint => paints,
        Customisation.Wheel => wheels,
        _ => null,
    };

    internal void PaintButtonClicked(int paint)
    {
        if (!TryOn(paints, paint))
            return;
        UiSounds.Spray();
        backdrop.CheckAndChangeGarageBGColor();
    }

    internal void WheelButtonClicked(int wheel)
    {
        if (!TryOn(wheels, wheel))
            return;
        UiSounds.Wrench();
        showroom.carRotationScript.TurnTo(WheelViewYaw, WheelViewSeconds);
    }

    internal void Buy(PartShop shop)
    {
        UiSounds.Click();
        if (!shop.IsLocked(selectedCarIndex))
            return;
        // The two ways to pay never mix: numbers up to 3 go to the advert and the rest to TryPay,
        // where a refusal leaves the part locked and still on the car.
        if (shop.CostsAVideo(selectedCarIndex))
        {
            Ads.ShowRewardedAd(shop.Video.Reward, shop.Video.Placement, () => Unlock(shop));
        }
        else if (popups.TryPay(shop.Price(selectedCarIndex)))
        {
            CarPurchase.MarkFirstPurchase();
            if (shop.Praise(selectedCarIndex))
                GaragePopups.RateUsFiveStarPopup();
            Unlock(shop);
        }
    }

    // A row can still be hit while it slides away, when nothing would take the part off again.
    bool TryOn(PartShop shop, int number)
    {
        if (shop != OpenShop)
            return false;
        shop.TryOn(carSettings, number);
        shop.row.Select(number);

        bool isLocked = shop.IsLocked(selectedCarIndex);
        // Called for owned parts too, with false, so that the offer for a locked part tried just
        // before does not stay up.
        shop.buyPanel.Drawer.Reopen(isLocked);
        if (isLocked && shop.CostsAVideo(selectedCarIndex))
            shop.buyPanel.ShowVideo();
        else if (isLocked)
            shop.buyPanel.ShowPrice(shop.Price(selectedCarIndex));
        return true;
    }

    internal void Unlock(PartShop shop)
    {
        if (!shop.IsLocked(selectedCarIndex))
            return;
        // Own does not change the number on the car, so the row, the log and the price below all
        // refer to this part.
        int number = shop.NumberOn(selectedCarIndex);
        shop.Own(selectedCarIndex);
        shop.row.BreakLock(number);
        shop.buyPanel.Drawer.Show(false);
        UiSounds.Purchase();
        if (shop == paints)
            location.CommonBuyParticlesEffects();
        else
            shop.row[number].picture.RotateBy(new(0, 0, 180), 0.25f);

        Analytics.LogEvent("garage_customise", $"{shop.Word}_unlocked", $"{shop.Word}_{number}");
        Analytics.LogEvent("garage_customise", $"car_{shop.Word}_unlocked", $"{ShownCarName}_{number}");
        popups.RecordSpend(shop.Price(selectedCarIndex), $"{ShownCarName}_{shop.Word}_{number}");
    }
}
