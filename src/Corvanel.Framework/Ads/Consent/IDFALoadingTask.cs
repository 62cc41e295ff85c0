namespace Corvanel;

/// <summary>The tracking-authorisation step of the loading sequence. This platform has no such prompt.</summary>
public sealed class IDFALoadingTask(MonetizationSettings settings) : LoadingTask
{
    public MonetizationSettings Settings { get; } = settings;

    protected override void OnTaskActivated() => CompleteTask(CompleteStatus.Skipped);
}
