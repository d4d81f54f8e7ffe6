namespace Velkor.Game;

/// <summary>Opens the store's review flow at most once in a run, and never again once it has been opened.</summary>
public sealed class ReviewRatingManager : Persistent<ReviewRatingManager>
{
    const string ReviewedKey = "PlayerReviewed";

    bool reviewRequested;

    public void RequestReview()
    {
        if (reviewRequested || Prefs.GetInt(ReviewedKey) == 1)
            return;
        reviewRequested = true;
        StartRoutine(Review());
    }

    static Routine Review()
    {
        var request = Device.Review.RequestFlow();
        yield return Wait.For(request);
        if (request is not { IsCompletedSuccessfully: true, Result: true })
            yield break;
        Prefs.SetInt(ReviewedKey, 1);
        yield return Wait.For(Device.Review.LaunchFlow());
    }
}
