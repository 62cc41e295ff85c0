/*
 * Finds easing functions, either built in and picked by Type, or custom and picked by name or by
 * the hash of the name. The built-in ones work without preparation. Init must run before a custom
 * lookup, because it fills the custom table and creates the default curve that stands in for a
 * missing name.
 */
namespace Corvanel;

/// <summary>Maps a tween's even progress to an eased one, by built-in formula or by a named curve.</summary>
public static partial class Ease
{
    private static CustomEasingFunction defaultEasingFunction = null!;
    private static CustomEasingFunction[] customEasingFunctions = [];
    /// <summary>
    /// Leads from the hash of a name to its index in customEasingFunctions.
    /// </summary>
    private static Dictionary<int, int> customEasingFunctionsLink = [];

    public interface IEasingFunction
    {
        float Interpolate(float p);
    }

    /// <summary>
    /// The numbers are indexes into easingFunctions, so the order must stay the same as there.
    /// </summary>
    public enum Type
    {
        Linear,
        QuadIn,
        QuadOut,
        QuadOutIn,
        CubicIn,
        CubicOut,
        CubicInOut,
        QuartIn,
        QuartOut,
        QuartInOut,
        QuintIn,
        QuintOut,
        QuintInOut,
        SineIn,
        SineOut,
        SineInOut,
        CircIn,
        CircOut,
        CircInOut,
        ExpoIn,
        ExpoOut,
        ExpoInOut,
        ElasticIn,
        ElasticOut,
        ElastinInOut,
        BackIn,
        BackOut,
        BackInOut,
        BounceIn,
        BounceOut,
        BounceInOut,
    }

    /// <summary>Registers the named easings; of two with one name the first wins.</summary>
    public static void Init(CustomEasingFunction[] functions)
    {
        customEasingFunctions = functions;
        customEasingFunctionsLink = [];
        for (var i = 0; i < functions.Length; i++)
        {
            // Reads the length of the curve; until then progress is multiplied by zero.
            functions[i].Init();
            // Names are compared by hash alone, so two different names with equal hashes also
            // count as one.
            customEasingFunctionsLink.TryAdd(NameHash.Of(functions[i].Name), i);
        }

        defaultEasingFunction = new CustomEasingFunction("default", Curve.Eased((0, 0), (1, 1)));
        defaultEasingFunction.Init();
    }

    public static IEasingFunction GetFunction(Type ease) => easingFunctions[(int)ease];

    public static float Interpolate(float p, Type ease) => GetFunction(ease).Interpolate(p);

    public static IEasingFunction GetCustomEasingFunction(string name) =>
        FindCustom(NameHash.Of(name)) ?? DefaultInstead($"[Tween]: Custom easing {name} is missing!");

    /// <summary>
    /// Expects a hash made by NameHash.Of, as Init stores it.
    /// </summary>
    public static IEasingFunction GetCustomEasingFunction(int hash) =>
        FindCustom(hash) ?? DefaultInstead("[Tween]: Custom easing is missing!");

    private static CustomEasingFunction? FindCustom(int hash) =>
        customEasingFunctionsLink.TryGetValue(hash, out var index) ? customEasingFunctions[index] : null;

    /// <summary>
    /// Logs the miss and returns a usable curve, so that a misspelt name does not stop the
    /// animation.
    /// </summary>
    private static CustomEasingFunction DefaultInstead(string error)
    {
        Log.Error(error);
        return defaultEasingFunction;
    }
}
