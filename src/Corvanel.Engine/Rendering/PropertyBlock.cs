/*
 * Keeps floats, colours and vectors alike as a Vector4 in one dictionary, so an id holds one value
 * and a later set of another kind replaces it.
 */
namespace Corvanel.Engine;

/// <summary>Shader values by id, the <see cref="NameHash"/> of the property's name. What was never set reads as zero.</summary>
public class PropertyBlock
{
    private readonly Dictionary<int, Vector4> values = [];

    public bool Has(int id) => values.ContainsKey(id);

    /// <summary>
    /// Tells a stored zero from an id that was never set, which the Get methods cannot.
    /// </summary>
    public bool TryGet(int id, out Vector4 value) => values.TryGetValue(id, out value);

    public Vector4 GetVector(int id) => values.TryGetValue(id, out var value) ? value : default;

    public void SetVector(int id, Vector4 value) => values[id] = value;

    public float GetFloat(int id) => GetVector(id).X;

    public void SetFloat(int id, float value) => values[id] = new Vector4(value, 0, 0, 0);

    public Color GetColor(int id)
    {
        var value = GetVector(id);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public void SetColor(int id, Color value) => values[id] = value.ToVector();

    public void Clear() => values.Clear();

    public void CopyFrom(PropertyBlock other)
    {
        // Emptied first, so ids that the other block lacks do not survive the copy.
        values.Clear();
        foreach (var (id, value) in other.values)
            values[id] = value;
    }
}
