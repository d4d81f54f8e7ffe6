/*
 * Accepts review requests and does nothing, because the method body is empty.
 */
namespace Velkor.Game;

public sealed partial class ReviewRatingManager : Persistent<ReviewRatingManager>
{
    public void RequestReview() { }
}
