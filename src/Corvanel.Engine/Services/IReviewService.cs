namespace Corvanel.Engine;

/// <summary>The store's in-app review flow. The store decides whether the player sees anything.</summary>
public interface IReviewService
{
    Task<(ReviewError Error, ReviewTicket? Ticket)> RequestReviewFlow();

    Task<ReviewError> LaunchReviewFlow(ReviewTicket ticket);
}

/// <summary>The store's permission to launch the review flow once.</summary>
public sealed class ReviewTicket;

/// <summary>Why a step of the review flow failed.</summary>
public enum ReviewError
{
    NoError,
    ErrorRequestingFlow,
    ErrorLaunchingFlow,
}
