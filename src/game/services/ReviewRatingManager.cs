namespace Velkor.Game;

/// <summary>Opens the store's review flow at most once in a run, and never again once it has been opened.</summary>
public sealed class ReviewRatingManager : Persistent<ReviewRatingManager>
{
    const string ReviewedKey = "PlayerReviewed";

    bool reviewRequested;

    /// <summary>Asks for a review at a happy moment, once on this install. Tells whether it asked.</summary>
    /// <param name="moment">As analytics names it.</param>
    public static bool AskOnce(string moment)
    {
        if (State.rateUsFiveStarInteracted != 0 || State.askedRatingInThatGamePlaySession != 0)
            return false;
        State.askedRatingInThatGamePlaySession = 1;
        instance?.RequestReview();
        Saved.SetRateUsButtonInteracted(State.rateUsFiveStarInteracted = 1);
        Analytics.LogEvent("rate_us", moment, "clicked");
        return true;
    }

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
