using System.Collections;

namespace Corvanel;

/// <summary>Sets up analytics when its scene starts.</summary>
public sealed class InitController : Component
{
    public required ApplicationAnalyticsInitializer ApplicationAnalyticsInitializer { get; init; }

    /// <summary>Milliseconds that the set-up is given to settle.</summary>
    public int Delay { get; init; } = 100;

    protected override void OnStart() => StartRoutine(SetUp());

    private IEnumerator SetUp()
    {
        ApplicationAnalyticsInitializer.setupAnalyticsManager();
        yield return Wait.RealSeconds(Delay / 1000f);
    }
}
