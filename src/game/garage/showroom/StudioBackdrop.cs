namespace Velkor.Game;

/// <summary>The room around the car: the studio in grey or in the car's paint, or the floor of a multiplayer room.</summary>
sealed class StudioBackdrop(Garage garage)
{
    const int NeutralLook = 0, PaintLook = 1;
    const float RecolourSeconds = 1.35f, ToggleSeconds = 0.2f;
    const float GarageFieldOfView = 22, LobbyFieldOfView = 35;
    internal const float LobbyYaw = 180;

    // Far and high enough to take in five cars, their drivers' names and the boards above them.
    const float LobbyDistance = 16, LobbyEyeLift = 0.65f;

    internal const float ToggleTravel = 35;

    static readonly Color neutralWall = Color.Grey(0.2735f), neutralGlass = Color.Grey(0.5686f);
    static readonly Color glassOfBlackPaint = Color.Grey(0.447f);

    internal Node garage_InteriorSet_GO = null!, multiplayer_InteriorSet_GO = null!;
    internal MeshRenderer garageSetRenderer = null!, garageGlassShaderRenderer = null!;
    internal Camera mainCamera = null!;
    internal Image garageHandler_Image = null!;

    internal bool inLobbyLook;

    int ShownPaint => State.appliedColorId[garage.selectedCarIndex];

    /// <summary>The backdrop toggle.</summary>
    public void GarageBGcolor()
    {
        UiSounds.Switch();
        Saved.SetGarageColor(State.garageBGcolor = State.garageBGcolor == NeutralLook ? PaintLook : NeutralLook);
        ShowToggle();
        // Switched on for a black car, the room stays as it is until something else recolours it.
        Recolour(State.garageBGcolor == PaintLook && ShownPaint != PaintIndex.Black, RecolourSeconds);
    }

    /// <summary>Swaps the studio for the floor of a multiplayer room, and uncovers it.</summary>
    public void MultiplayerCubemapSettings()
    {
        LobbySet.SetLighting();
        SetRoom(isLobby: true);
    }

    internal void GarageCubemapSettings()
    {
        Showroom.SetLighting();
        SetRoom(isLobby: false);
    }

    void SetRoom(bool isLobby)
    {
        if (isLobby != inLobbyLook)
        {
            float distance = isLobby ? LobbyDistance : CarRotationScript.RestDistance;
            garage.showroom.carRotationScript.TurnTo(yaw: 0, seconds: 1, distance);
        }
        mainCamera.Node.LocalPosition = mainCamera.Node.LocalPosition.WithY(isLobby ? LobbyEyeLift : 0);
        inLobbyLook = isLobby;
        (garage_InteriorSet_GO.Active, multiplayer_InteriorSet_GO.Active) = (!isLobby, isLobby);
        garage.showroom.PoseShownCar();
        mainCamera.FieldOfView = isLobby ? LobbyFieldOfView : GarageFieldOfView;
        garage.LocationBGImageTweenHandler();
    }

    internal void GarageStartCheckBGcolorToggle()
    {
        ShowToggle();
        Recolour(State.garageBGcolor == PaintLook, seconds: 0);
    }

    internal void CheckAndChangeGarageBGColor() => Recolour(State.garageBGcolor == PaintLook, RecolourSeconds);

    void ShowToggle()
    {
        bool isOn = State.garageBGcolor == PaintLook;
        garageHandler_Image.Node.SlideXTo(isOn ? ToggleTravel : -ToggleTravel, ToggleSeconds).InRealTime();
        garageHandler_Image.ColorTo(isOn ? CustomisationTab.Lit : Color.White, ToggleSeconds);
    }

    void Recolour(bool followsPaint, float seconds)
    {
        var (neutral, byPaint) = State.withGlassReflectionShader
            ? (neutralWall, State.garageBGcolorCodes)
            : (State.garageBGColorCodeWithoutReflection_DefaultColorCode, State.garageBGColorCodeWithoutReflection);
        var glass = ShownPaint == PaintIndex.Black ? glassOfBlackPaint : State.colorCode[ShownPaint];
        garageSetRenderer.ColorTo(followsPaint ? byPaint[ShownPaint] : neutral, seconds);
        garageGlassShaderRenderer.ColorTo(followsPaint ? glass : neutralGlass, seconds);
    }
}
