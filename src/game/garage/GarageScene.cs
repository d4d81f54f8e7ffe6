namespace Velkor.Game;

/// <summary>What the garage scene is made of: the showroom, and the screens that are laid over it.</summary>
public static class GarageScene
{
    // The canvases from back to front. The Next and Back buttons and the popups are in "Canvas", but painted by their own order.
    public const int PanelsOrder = 4, ButtonsOrder = 6, PopupsOrder = 30;

    public static IEnumerable<Node> Build()
    {
        RoadSets.LetGo();
        // The lobby's passing traffic is all of the traffic that the garage shows.
        TrafficTemplates.LetGoExcept(LandingTrafficManager.Vehicles);
        var garage = new Garage();
        var (modes, location) = (new GameMode(garage), new Location(garage));
        var (lobby, map) = (new Multiplayer_UI(garage), new ChallengeMode(garage));
        (garage.gameMode, garage.location, garage.multiplayer_Script, garage.challengeMode) = (modes, location, lobby, map);
        return
        [
            new Node("GarageUI").With(garage),
            .. ShowroomLayout.Build(garage),
            Kit.Canvas("Canvas", CanvasOrder.Scene,
                CarViewLayout.Build(garage, garage.customisation),
                FlowLayout.Backdrop(garage),
                ChallengeMapLayout.Build(garage, modes, map),
                CareerMapLayout.Build(garage, modes),
                FlowLayout.InformationPanel(garage),
                FlowLayout.Back(garage),
                FlowLayout.Next(garage),
                GaragePopupsLayout.Build(garage, garage.popups),
                TipsLayout.Build(garage.tips)),
            Kit.Canvas("FX_Canvas", PanelsOrder,
                GameModeLayout.Build(modes),
                new Node("LocationUI").With(location),
                LocationLayout.Build(location),
                LobbyLayout.Build(garage, lobby),
                LocationLayout.UnlockParticles(location)),
            HeaderLayout.Build(),
            ServerStatusLayout.Build(),
            AccountPanelLayout.Build(backButton: garage.backButton.Node),
        ];
    }
}
