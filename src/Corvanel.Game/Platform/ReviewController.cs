/*
 * Listens for the start of each part of the day and, when the day numbered ReviewDay begins, runs
 * a coroutine that talks to the review service in two steps. The first step requests a ticket and
 * the second launches the prompt with it. Where no IReviewService is found, ShowRateUs does
 * nothing.
 */
using System.Collections;

namespace Corvanel;

/// <summary>Offers the store's review prompt when the second day starts. The store decides whether it shows.</summary>
public sealed class ReviewController : Singleton<ReviewController>
{
    private const int ReviewDay = 2;
    private const int LastSdkWithoutReviews = 20;

    private IReviewService? reviewManager;
    private ReviewTicket? playReviewInfo;

    public void ShowRateUs()
    {
        if (reviewManager is not null)
            StartRoutine(RequestAndLaunch(reviewManager));
    }

    protected override void OnStart()
    {
        reviewManager = Services.Find<IReviewService>();
        EnvironmentController.OnPartOfDayStarted += OnPartOfDayStarted;
    }

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed controller.
    /// </summary>
    protected override void OnDestroy() => EnvironmentController.OnPartOfDayStarted -= OnPartOfDayStarted;

    private void OnPartOfDayStarted(PartOfDay part, int count, string name, float duration)
    {
        if (part == PartOfDay.Day && count == ReviewDay)
            Instance.ShowRateUs();
    }

    private IEnumerator RequestAndLaunch(IReviewService store)
    {
        var request = store.RequestReviewFlow();
        yield return Wait.For(request);
        var (error, ticket) = request.Result;
        // A failed request leaves no ticket, which is what skips the launch below.
        playReviewInfo = error == ReviewError.NoError ? ticket : null;
        if (error != ReviewError.NoError)
            Log.Info("RequestReviewInfo error" + error);

        // The comparison is strict, so 20 is still refused and 21 is the first version to launch.
        if (AndroidNativeUtils.GetAndroidOSVersion() > LastSdkWithoutReviews && playReviewInfo is not null)
        {
            var launch = store.LaunchReviewFlow(playReviewInfo);
            yield return Wait.For(launch);
            // Dropped whether or not the launch succeeded, so each prompt starts from a newly
            // requested ticket.
            playReviewInfo = null;
            if (launch.Result != ReviewError.NoError)
                Log.Info("LaunchReviewFlow error" + launch.Result);
        }

        yield return Wait.EndOfFrame;
    }

    /// <summary>The shape of a remote setting that lists the levels at which to ask.</summary>
    public sealed class ReviewData
    {
        public int[] in_app_review_levels = [];
    }
}
