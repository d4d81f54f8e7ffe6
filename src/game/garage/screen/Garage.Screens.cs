namespace Velkor.Game;

// The change from one screen of the garage to another. Every panel is told where it belongs, whatever was up before.
public sealed partial class Garage
{
    const float ShowroomFarClip = 300, CoveredFarClip = 1;
    const float ChallengeMapSeconds = 1.2f, ChallengeMapParkedX = -3500, FarParkedX = 7000;

    /// <summary>The wall behind every screen but the car view and the rooms.</summary>
    public Image locationBG_Image = null!;

    GarageScreen screen;

    internal bool InCarView => screen == GarageScreen.CarView;

    /// <summary>Switches the challenge map off once it is out of sight.</summary>
    public void ChallengeModeMapDisable()
    {
        if (screen != GarageScreen.ChallengeMap)
            challengeModeMap_GO.Active = false;
    }

    void Show(GarageScreen wanted)
    {
        var left = screen;
        screen = wanted;

        customisation.CloseSubPanel();
        purchase.CheckCarStatus();
        LocationBGImageTweenHandler();
        SceneInformationPanelSlideInOut();
        nextButton.Node.Active = wanted is not (GarageScreen.CareerMap or GarageScreen.Lobby);
        location.panel.Show(wanted == GarageScreen.LocationPanel);
        if (wanted == GarageScreen.ModePanel)
            gameMode.GameModePanelSlideIn();
        else
            gameMode.GameModePanelSlideOut();

        if (left == wanted)
            return;
        showroom.carRotationScript.ResetView();
        Slide(left, isShown: false);
        Slide(wanted, isShown: true);
    }

    void Slide(GarageScreen moved, bool isShown)
    {
        switch (moved)
        {
            // Left by its own garage button, the map takes itself away.
            case GarageScreen.ChallengeMap when !InCarView:
                SlideChallengeMap(isShown);
                break;
            case GarageScreen.CareerMap:
                gameMode.careerRaceMode_Transform.Active = isShown;
                SlideAnew(gameMode.careerRaceMode_Transform, isShown ? 0 : FarParkedX);
                break;
            case GarageScreen.Lobby:
                SlideAnew(multiplayer_Script.multiplayer_Parent_Transform, isShown ? 0 : FarParkedX);
                break;
        }
    }

    void SlideChallengeMap(bool isShown)
    {
        gameMode.CloudsSlideIn();
        SlideAnew(gameMode.careerMode_Transform, isShown ? 0 : ChallengeMapParkedX, ChallengeMapSeconds)
            .Then(gameMode.CloudsSlideOut);
        if (isShown)
            challengeModeMap_GO.Active = true;
        else
            After(Motions.SlideSeconds, ChallengeModeMapDisable);
    }

    static Tween SlideAnew(Node panel, float x, float seconds = Motions.SlideSeconds)
    {
        panel.KillTweens();
        return panel.SlideXTo(x, seconds);
    }

    // Nothing of the showroom is drawn while the wall hides it.
    internal void LocationBGImageTweenHandler()
    {
        bool covers = !InCarView && !backdrop.inLobbyLook;
        backdrop.mainCamera.FarClip = ShowroomFarClip;
        locationBG_Image.Node.Active = true;
        if (covers)
            locationBG_Image.Dim(alpha: 1).Then(() => backdrop.mainCamera.FarClip = CoveredFarClip);
        else
            locationBG_Image.Undim();
    }
}
