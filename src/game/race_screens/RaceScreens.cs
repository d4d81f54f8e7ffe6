namespace Velkor.Game;

/// <summary>The HUD, the controls and the pause screen of one race scene, which work closely together.</summary>
public sealed class RaceScreens
{
    public const string ChaseTargetTemplate = "Chase_Mode_UI/ChaseTarget_UI";
    public const string OppositeLaneArrowTemplate = "OppositeLane_Arrow";
    public const string ConfettiTemplate = "UIElements/GameLocationUnlockOverFlow_Particles";

    internal const int StartPopupOrder = CanvasOrder.Scene + 10, ResultsOrder = CanvasOrder.Scene + 20;

    readonly GamePlayUI hud = new();
    readonly GamePause pause = new();

    public RaceScreens() => (hud.gamePause_Script, pause.gameplayUI) = (pause, hud);

    public GamePause Pause => pause;

    public static void DefineTemplates()
    {
        Templates.Define(ChaseTargetTemplate, () => Kit.Icon("ChaseTarget_UI", "car", 64, Theme.Muted));
        Templates.Define(OppositeLaneArrowTemplate, OppositeLaneArrow.Build);
        Templates.Define(ConfettiTemplate, () =>
            Kit.Particles("Confetti", Celebrations.ConfettiRain, playsOnEnable: true).Sized(Canvas.ScreenSize.X, 0));
        RaceTipsLayout.DefineTemplates();
    }

    /// <summary>The read-outs: children of "Canvas", below the displays that the game modes add.</summary>
    public IEnumerable<Node> Hud() => HudLayout.Build(hud, pause);

    /// <summary>The controls and all that interrupts a race: the last children of "Canvas".</summary>
    public IEnumerable<Node> Overlays() =>
    [
        ControlsLayout.Build(hud, pause),
        EditorLayout.Build(hud, pause),
        RaceTipsLayout.FirstRace(hud),
        ReviveLayout.Build(hud),
        PauseLayout.Build(pause),
    ];

    /// <summary>The canvases that lie over "Canvas", which the results switch off.</summary>
    public IEnumerable<Node> Canvases(Canvas gameplay) =>
    [
        StartLayout.Popup(pause),
        ResultsLayout.Build(new GameOver { gamePlay_Canvas = gameplay }).With(CareerResultsLayout.Build(gameplay)),
    ];
}
