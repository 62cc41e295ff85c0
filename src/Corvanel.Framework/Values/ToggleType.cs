/*
 * Pairs a value with a switch: a caller passes its own value to Handle and uses whatever comes
 * back. Both are set at construction and stay fixed. The sealed subclasses give T a concrete type
 * and add no behaviour.
 */
namespace Corvanel;

/// <summary>A designer's override that applies only when it is switched on.</summary>
public class ToggleType<T>(bool enabled, T value)
{
    public bool Enabled { get; } = enabled;
    public T Value { get; } = value;

    /// <summary>The override when enabled, otherwise the caller's own value.</summary>
    public T Handle(T value) => Enabled ? Value : value;
}

public sealed class BoolToggle(bool enabled, bool value) : ToggleType<bool>(enabled, value);

public sealed class IntToggle(bool enabled, int value) : ToggleType<int>(enabled, value);

public sealed class LongToggle(bool enabled, long value) : ToggleType<long>(enabled, value);

public sealed class FloatToggle(bool enabled, float value) : ToggleType<float>(enabled, value);

public sealed class DoubleToggle(bool enabled, double value) : ToggleType<double>(enabled, value);

public sealed class StringToggle(bool enabled, string value) : ToggleType<string>(enabled, value);

/// <summary>
/// Null is a valid override here: when enabled, it replaces the caller's value.
/// </summary>
public sealed class ObjectToggle(bool enabled, object? value) : ToggleType<object?>(enabled, value);

public sealed class AudioClipToggle(bool enabled, AudioClip? value) : ToggleType<AudioClip?>(enabled, value);
