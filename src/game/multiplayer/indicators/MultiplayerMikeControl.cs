namespace Velkor.Game;

/// <summary>
/// The microphone of a room whose server has switched voice chat on. The voice service is not part of the game: these are the
/// states that it would show.
/// </summary>
public sealed class MultiplayerMikeControl : Singleton<MultiplayerMikeControl>
{
    const float RestScale = 0.7f, ScaleAfterOvershoot = 0.8f;

    Image mikeButton = null!;
    Node face = null!, mikeBGImage_Rect = null!, loadingImage_GO = null!;

    static bool VoiceIsOn =>
        State.enableVoiceChat
            && (State.inGlobalRoom ? State.enableVoiceChatInGlobal : State.inPrivateRoom && State.enableVoiceChatInPrivate);

    public static Node Build()
    {
        var mike = new MultiplayerMikeControl();
        return new Node("Microphone",
                new Node("Face",
                        Kit.Glow("Background", 220, Theme.Cyan.WithAlpha(0.6f)).Scaled(RestScale).Keep(out mike.mikeBGImage_Rect),
                        Kit.Surface("Button", Looks.RoundKey, (88, 88), Kit.Icon("Icon", "mic", 46))
                            .Tinted(Theme.Muted).Keep(out mike.mikeButton),
                        Kit.Icon("Loading", "spinner", 116, Theme.Amber).Hidden().Keep(out mike.loadingImage_GO))
                    .Hidden().Keep(out mike.face))
            .With(mike);
    }

    public void GreySprite()
    {
        Dye(Theme.Muted);
        StopLoading();
    }

    public void GreenSprite()
    {
        Dye(Theme.Green);
        MikeWhileTalking();
        StopLoading();
    }

    public void RedSprite() => Dye(Theme.Red);

    public void MikeWhileTalking() => mikeBGImage_Rect.PunchScale(new(Rng.Range(0.1f, 0.3f)), 0.4f, vibrato: 0, elasticity: 0.1f);

    public void LoadingMike()
    {
        GreySprite();
        MikeReset();
        loadingImage_GO.Active = true;
        loadingImage_GO.Turned(0, 0, 0).RotateBy(new(0, 0, 180), 0.2f).Looped(Loop.Yoyo);
    }

    public void MikeReset() => mikeBGImage_Rect.Scaled(RestScale);

    protected override void Update()
    {
        face.Active = VoiceIsOn;
        if (mikeBGImage_Rect.LocalScale is { X: > 1 } or { Y: > 1 }) mikeBGImage_Rect.Scaled(ScaleAfterOvershoot).KillTweens();
    }

    void Dye(Color color)
    {
        mikeButton.Color = color;
        mikeBGImage_Rect.KillTweens();
    }

    void StopLoading() => loadingImage_GO.Hidden().KillTweens();
}
