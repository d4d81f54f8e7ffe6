namespace Velkor.Game;

/// <summary>The booster's button: a ring that fills with the charge, and a bolt that glows while it can be used.</summary>
sealed class BoosterDisplay(Image boosterBG_Image, Image bolt, Image kelvraBooster_Glow_Image) : Component
{
    // The ring is cut anew for each length, so it has only so many.
    const float RingSteps = 60;

    static readonly Color vureColorCode = new(0.0274f, 1, 0.8627f), spent = Color.Grey(0.7f);

    bool? isLit;

    public static void MetalXBoosterDown() => State.metalXboosterHolding = true;

    public static void MetalXBoosterUp() => State.metalXboosterHolding = false;

    public static void KelvraBooster() => CarController.Required.MetalXAccelerationBooster();

    protected override void Update()
    {
        float charge = State.metalXboosterFilledValue / State.kelvraBoosterSpeed;
        boosterBG_Image.FillAmount = MathF.Round(charge * RingSteps) / RingSteps;
        KelvraBoosterGlow(State.kelvraBoosterFilled || !State.boosterCanChargeNow);
    }

    void KelvraBoosterGlow(bool lit)
    {
        if (lit == isLit) return;
        isLit = lit;
        bolt.ColorTo(lit ? vureColorCode : spent, 0.2f);
        bolt.Node.ScaleTo(lit ? 1 : 0.7f, 0.5f);
        Tweens.Kill(kelvraBooster_Glow_Image);
        kelvraBooster_Glow_Image.Color = vureColorCode.WithAlpha(lit ? 0.5f : 0);
        if (lit) kelvraBooster_Glow_Image.FadeTo(1, 0.6f).Looped(Loop.Yoyo);
    }
}
