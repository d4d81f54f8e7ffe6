/*
 * Shows the state of voice chat by the button's colour, a pulsing glow and a spinner. Outside code
 * calls the state methods, while Update alone decides whether the face is visible. The glow's
 * tweens are stopped at each change of colour, so the order of calls within a state matters.
 */
namespace Velkor.Game;

/// <summary>
/// The microphone of a room whose server has switched voice chat on. The voice service is not part of the game: these are the
/// states that it would show.
/// </summary>
public sealed class MultiplayerMikeControl : Singleton<MultiplayerMikeControl>
{
    const float RestScale = 0.7f, ScaleAfterOvershoot = 0.8f;

    internal Image mikeButton = null!;
    internal Node face = null!, mikeBGImage_Rect = null!, loadingImage_GO = null!;

    /// <summary>
    /// The general switch must be on, and then the one for the kind of room. Outside both kinds of
    /// room the result is false.
    /// </summary>
    static bool VoiceIsOn =>
        State.enableVoiceChat
            && (State.inGlobalRoom ? State.enableVoiceChatInGlobal : State.inPrivateRoom && State.enableVoiceChatInPrivate);

    public void GreySprite()
    {
        Dye(Theme.Steel);
        StopLoading();
    }

    public void GreenSprite()
    {
        Dye(Theme.Green);
        // Must follow Dye, which would otherwise kill the pulse just started.
        MikeWhileTalking();
        StopLoading();
    }

    public void RedSprite() => Dye(Theme.Red);

    public void MikeWhileTalking() => mikeBGImage_Rect.PunchScale(new(Rng.Range(0.1f, 0.3f)), 0.4f, vibrato: 0, elasticity: 0.1f);

    public void LoadingMike()
    {
        // Goes first because it also stops and hides the spinner, which is started afresh below.
        GreySprite();
        MikeReset();
        loadingImage_GO.Active = true;
        loadingImage_GO.Turned(0, 0, 0).RotateBy(new(0, 0, 180), 0.2f).Looped(Loop.Yoyo);
    }

    public void MikeReset() => mikeBGImage_Rect.Scaled(RestScale);

    protected override void Awake() => MikeReset();

    protected override void Update()
    {
        face.Active = VoiceIsOn;
        // A pulse that carries the glow past full size is cut off. Its tween is killed too, or it
        // would go on writing the scale.
        if (mikeBGImage_Rect.LocalScale is { X: > 1 } or { Y: > 1 }) mikeBGImage_Rect.Scaled(ScaleAfterOvershoot).KillTweens();
    }

    void Dye(Color color)
    {
        mikeButton.Color = color;
        mikeBGImage_Rect.KillTweens();
    }

    void StopLoading() => loadingImage_GO.Hidden().KillTweens();
}
