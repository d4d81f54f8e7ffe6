namespace Velkor.Game;

/// <summary>The ads service. It answers on the game's thread.</summary>
public interface IRewardedVideos
{
    /// <summary>Asks for the player's consent if need be, and tells whether ads may be requested.</summary>
    void AskConsent(Action<bool> answered);

    void Initialize(Action ready);

    /// <summary>Hands over a video, or null when none could be had.</summary>
    void Load(string adUnitId, Action<RewardedVideo?> loaded);
}

/// <summary>A loaded video, which can be shown once.</summary>
public abstract class RewardedVideo
{
    public Action? Opened { get; set; }

    public Action? ImpressionRecorded { get; set; }

    public Action? Clicked { get; set; }

    /// <summary>The value of the impression in millionths, and its currency.</summary>
    public Action<long, string>? Paid { get; set; }

    public Action? FailedToShow { get; set; }

    public Action? Closed { get; set; }

    public abstract bool CanShow { get; }

    /// <param name="rewardEarned">Runs, before or after <see cref="Closed"/>, only if the video was watched to its end.</param>
    public abstract void Show(Action rewardEarned);
}
