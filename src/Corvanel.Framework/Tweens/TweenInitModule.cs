/*
 * Adds the Tween component to the initializer's root and passes it the three counts, then hands
 * the custom easings to Ease.
 */
namespace Corvanel;

/// <summary>Starts the tween host and registers the named easings.</summary>
public sealed class TweenInitModule : InitModule
{
    public CustomEasingFunction[] CustomEasingFunctions { get; init; } = [];
    public int TweensUpdateCount { get; init; } = 300;
    public int TweensFixedUpdateCount { get; init; } = 30;
    /// <summary>
    /// Zero unless set; a TweensHolder of zero capacity grows by 50 slots at its first case.
    /// </summary>
    public int TweensLateUpdateCount { get; init; }
    public bool VerboseLogging { get; init; }

    public override string ModuleName => "Tween";

    public override void CreateComponent()
    {
        Initializer.Root.Add(new Tween()).Init(TweensUpdateCount, TweensFixedUpdateCount, TweensLateUpdateCount);
        Ease.Init(CustomEasingFunctions);
    }
}
