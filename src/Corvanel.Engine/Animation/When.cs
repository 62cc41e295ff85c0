/*
 * Reduces each kind of test to one strict comparison of a float, so a value equal to the threshold
 * fails both Above and Below. True and False split at 0.5, which means a parameter of exactly 0.5
 * satisfies neither.
 */
namespace Corvanel.Engine;

/// <summary>A transition's test of one animator parameter.</summary>
public readonly struct When
{
    private readonly float threshold;
    private readonly bool isAbove;

    private When(string parameter, float threshold, bool isAbove, bool isTrigger = false)
    {
        ParameterId = NameHash.Of(parameter);
        IsTrigger = isTrigger;
        this.threshold = threshold;
        this.isAbove = isAbove;
    }

    internal int ParameterId { get; }
    internal bool IsTrigger { get; }

    public static When True(string parameter) => Above(parameter, 0.5f);

    public static When False(string parameter) => Below(parameter, 0.5f);

    public static When Trigger(string parameter) => new(parameter, 0.5f, isAbove: true, isTrigger: true);

    public static When Above(string parameter, float value) => new(parameter, value, isAbove: true);

    public static When Below(string parameter, float value) => new(parameter, value, isAbove: false);

    /// <summary>
    /// Reading leaves a trigger set; IsTrigger lets the caller tell it apart.
    /// </summary>
    internal bool Holds(Animator animator)
    {
        var value = animator.GetFloat(ParameterId);
        return isAbove ? value > threshold : value < threshold;
    }
}
