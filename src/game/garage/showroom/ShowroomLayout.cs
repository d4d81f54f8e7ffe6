namespace Velkor.Game;

/// <summary>The 3D side of the garage: its two rooms, the stage and the camera.</summary>
static class ShowroomLayout
{
    // Where the camera waits for its turn to the front when the garage opens.
    const float IntroPitch = 7, IntroYaw = 48;

    public static IEnumerable<Node> Build(Garage garage)
    {
        var studio = Showroom.Build().Keep(out garage.backdrop.garage_InteriorSet_GO);
        studio.Find(Showroom.Backdrop).Keep(out garage.backdrop.garageSetRenderer);
        studio.Find(Showroom.Glass).Keep(out garage.backdrop.garageGlassShaderRenderer);
        var camera = new Node("Main Camera").With(new Camera()).Placed(0, 0, -CarRotationScript.RestDistance)
            .Keep(out garage.backdrop.mainCamera);
        return
        [
            studio,
            LobbySet.Build().Hidden().Keep(out garage.backdrop.multiplayer_InteriorSet_GO),
            new Node("CarPositionHolder").Placed(-2.74f, 0.35f, 19.25f).Keep(out garage.showroom.carPositionHolder),
            new Node("CameraHolder", camera).With(new CarRotationScript(camera)).Keep(out garage.showroom.carRotationScript)
                .Placed(0, Showroom.EyeHeight, 0).Turned(IntroPitch, IntroYaw, 0),
        ];
    }
}
