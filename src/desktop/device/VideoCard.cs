using Velkor.Game;

namespace Velkor.Desktop;

/// <summary>The desktop's ads service: consent is given, and once it is started a video card is always loaded.</summary>
sealed class VideoCards : IRewardedVideos
{
    bool started;

    public void AskConsent(Action<bool> answered) => answered(true);

    public void Initialize(Action ready)
    {
        started = true;
        ready();
    }

    public void Load(string adUnitId, Action<RewardedVideo?> loaded) => loaded(started ? new Video() : null);

    sealed class Video : RewardedVideo
    {
        bool wasShown;

        public override bool CanShow => !wasShown;

        public override void Show(Action rewardEarned)
        {
            wasShown = true;
            Scene.AddPersistent([VideoCardLayout.Build(new VideoCard(rewardEarned, () => Closed?.Invoke()))]);
            Opened?.Invoke();
            ImpressionRecorded?.Invoke();
        }
    }
}

/// <summary>Stands in for a rewarded video: a modal card that counts down on real time. Closing it early earns nothing.</summary>
sealed class VideoCard(Action watched, Action closed) : Component
{
    public const int Seconds = 5;

    internal Label countdown = null!;
    internal Image ring = null!;

    public void Close()
    {
        if (!Node.Active)
            return;
        Node.Active = false;
        Node.Destroy();
        closed();
    }

    protected override void OnEnable()
    {
        Input.IsModal = true;
        ring.FillTo(0, Seconds).Eased(Ease.Linear).InRealTime();
        StartRoutine(CountDown());
    }

    protected override void OnDisable() => Input.IsModal = false;

    protected override void Update()
    {
        if (Input.ModalWasDismissed)
            Close();
    }

    Routine CountDown()
    {
        for (int left = Seconds; left > 0; left--)
        {
            countdown.Text = left.ToString();
            yield return Wait.RealSeconds(1);
        }
        watched();
        Close();
    }
}
