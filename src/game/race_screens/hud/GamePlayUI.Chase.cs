namespace Velkor.Game;

// The strip with a mark for each car that a chase has to catch.
public sealed partial class GamePlayUI
{
    const float ChaseStripDelay = 2.3f;

    static readonly Color caughtColor = new(1, 0.8235f, 0.1137f);

    internal Node chaseMode_GO = null!, chaseTargetCars_UI_Transform = null!, targetList_Transform = null!;
    internal Node chaseModeTopPanel_UI = null!, chaseModeBottomPanel_UI = null!;

    /// <summary>Moves the strip to the edge of the screen where it hides no traffic from the camera in use.</summary>
    public void ChaseModeUICameraView()
    {
        var strip = chaseTargetCars_UI_Transform;
        var (holder, y, seconds) = ThisRace.IsTopDown ? (chaseModeBottomPanel_UI, 0, 0.3f) : (chaseModeTopPanel_UI, -36, 0.5f);
        strip.KillTweens();
        strip.SetParent(holder);
        strip.SlideYTo(y, seconds);
    }

    public void ChaseCompletedUIAnim(int successfullChasesCount)
    {
        if (targetList_Transform.Children.ElementAtOrDefault(successfullChasesCount - 1) is not { } mark) return;
        mark.LocalRotateTo(new Vector3(0, 180, 0), 0.6f).Then(() => mark.Get<Image>().ColorTo(caughtColor, 0.4f));
        mark.ScaleTo(1.3f, 0.3f).Then(() => mark.ScaleTo(1, 0.3f));
        UiSounds.Caught();
    }

    void ChaseMode_UI()
    {
        chaseMode_GO.Active = true;
        for (int target = 0; target < State.numberOfChaseTargets; target++)
            Templates.Spawn(RaceScreens.ChaseTargetTemplate, targetList_Transform).Name = $"ChaseTarget_UI_Top_{target}";
        After(ChaseStripDelay, ChaseModeUICameraView);
    }
}
