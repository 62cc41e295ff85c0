namespace Corvanel.Desktop;

/// <summary>There is no store to review the game in, so the requests are only logged.</summary>
internal sealed class LoggingReviewFlow : IReviewService
{
    public Task<(ReviewError Error, ReviewTicket? Ticket)> RequestReviewFlow()
    {
        Log.Info("[Review]: A ticket was requested.");
        return Task.FromResult<(ReviewError, ReviewTicket?)>((ReviewError.NoError, new ReviewTicket()));
    }

    public Task<ReviewError> LaunchReviewFlow(ReviewTicket ticket)
    {
        Log.Info("[Review]: The flow was launched.");
        return Task.FromResult(ReviewError.NoError);
    }
}
