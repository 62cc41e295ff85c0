/*
 * Wraps one value as a save object; the sealed types fix its type and the start value that stays
 * when the text lacks it.
 */
using System.Text.Json.Serialization;

namespace Corvanel;

/// <summary>A save object that holds a single value.</summary>
public abstract class SimpleSave<T>(T initial) : ISaveObject
{
    /// <summary>
    /// SaveJson drops properties, and without this attribute a private field would be skipped too.
    /// </summary>
    [JsonInclude]
    private T value = initial;

    public T Value
    {
        get => value;
        set => this.value = value;
    }

    /// <summary>
    /// Value writes straight to the stored field, so nothing is pending here.
    /// </summary>
    public void Flush() { }
}

public sealed class SimpleBoolSave() : SimpleSave<bool>(false);

public sealed class SimpleIntSave() : SimpleSave<int>(0);

public sealed class SimpleLongSave() : SimpleSave<long>(0);

public sealed class SimpleFloatSave() : SimpleSave<float>(0);

public sealed class SimpleStringSave() : SimpleSave<string>("");
