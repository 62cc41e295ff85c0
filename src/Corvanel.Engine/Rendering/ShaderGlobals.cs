/*
 * Keeps single values in one property block and vector arrays in a separate dictionary, so one id
 * can hold both.
 */
namespace Corvanel.Engine;

/// <summary>Values that every shader sees, by the ids of <see cref="ShaderIds"/>.</summary>
public static class ShaderGlobals
{
    private static readonly PropertyBlock values = new();
    private static readonly Dictionary<int, List<Vector4>> arrays = [];

    public static float GetFloat(int id, float fallback = 0f) => values.TryGet(id, out var value) ? value.X : fallback;

    public static void SetFloat(int id, float value) => values.SetFloat(id, value);

    public static int GetInt(int id) => (int)values.GetFloat(id);

    /// <summary>
    /// Kept as a float, so magnitudes above 16777216 may be rounded.
    /// </summary>
    public static void SetInt(int id, int value) => values.SetFloat(id, value);

    public static Vector4 GetVector(int id) => values.GetVector(id);

    public static void SetVector(int id, Vector4 value) => values.SetVector(id, value);

    /// <summary>
    /// The span views the stored list itself, so read it before the next SetVectorArray for that
    /// id; an unknown id gives an empty span.
    /// </summary>
    public static ReadOnlySpan<Vector4> GetVectorArray(int id) =>
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(arrays.GetValueOrDefault(id));

    public static void SetVectorArray(int id, ReadOnlySpan<Vector4> vectors)
    {
        if (!arrays.TryGetValue(id, out var array))
            arrays[id] = array = [];

        array.Clear();
        array.AddRange(vectors);
    }
}
