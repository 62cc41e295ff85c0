/*
 * Keeps parameters as floats under the hash of their name; the string overloads hash the name and
 * forward to the id overloads. The first read of an unset parameter stores its default, so later
 * reads skip the search. OnDisable empties the store when the entity goes inactive, and the
 * defaults then apply again.
 */
namespace Corvanel.Engine;

public sealed partial class Animator
{
    /// <summary>Bools and triggers are kept as 0 and 1; a parameter needs no declaration.</summary>
    private readonly Dictionary<int, float> parameters = [];

    public float GetFloat(int id) => parameters.TryGetValue(id, out var value) ? value : DefaultOf(id);

    public float GetFloat(string name) => GetFloat(NameHash.Of(name));

    public void SetFloat(int id, float value) => parameters[id] = value;

    public void SetFloat(string name, float value) => SetFloat(NameHash.Of(name), value);

    public bool GetBool(int id) => GetFloat(id) != 0f;

    public bool GetBool(string name) => GetBool(NameHash.Of(name));

    public void SetBool(int id, bool value) => SetFloat(id, value ? 1f : 0f);

    public void SetBool(string name, bool value) => SetBool(NameHash.Of(name), value);

    /// <summary>Stays set until a transition uses it.</summary>
    public void SetTrigger(int id) => SetBool(id, true);

    public void SetTrigger(string name) => SetTrigger(NameHash.Of(name));

    /// <summary>
    /// Transitions call this only once all their conditions hold, so a failed attempt leaves the
    /// trigger set.
    /// </summary>
    public void ResetTrigger(int id) => SetBool(id, false);

    private float DefaultOf(int id)
    {
        var found = 0f;
        foreach (var (name, value) in Controller.Defaults)
        {
            if (NameHash.Of(name) == id)
                found = value;
        }
        // Stores a 0 for undeclared parameters too; if a name is listed twice, its last value
        // wins.
        return parameters[id] = found;
    }
}
