/*
 * Turns the readings of several controls into one value and into Started, Performed and Canceled
 * events. While the map is enabled, Poll takes the allowed binding pushed furthest, compares it
 * with the value of the previous poll and hands a change to Report, which picks the events by
 * action type and interaction. A hold is the exception: Poll performs it by the clock, in a frame
 * where the value stands still. Begin and End mark where the enabled time starts and stops.
 */
namespace Corvanel.Engine;

/// <summary>How an action reports its controls.</summary>
public enum InputActionType
{
    /// <summary>Started on leaving rest, performed on every change, canceled back at rest.</summary>
    Value,

    /// <summary>Performed once a press.</summary>
    Button,

    /// <summary>Performed on every change, and nothing else.</summary>
    PassThrough,
}

/// <summary>Something the player can do, driven by whichever of its bindings is pushed furthest.</summary>
public sealed class InputAction(string name, InputActionType type, params InputBinding[] bindings)
{
    private const float HoldSeconds = 0.4f;
    private const float TapSeconds = 0.2f;

    /// <summary>
    /// Kept from the start of a press, because at its release no binding is left to ask.
    /// </summary>
    private InputInteraction pressInteraction;
    private float pressTime;
    private bool isHoldPending;
    private bool isFirstRead;

    public event Action<CallbackContext>? Started;
    public event Action<CallbackContext>? Performed;
    public event Action<CallbackContext>? Canceled;

    public string Name => name;
    public InputActionType Type => type;
    public IReadOnlyList<InputBinding> Bindings => bindings;
    public InputInteraction Interaction { get; init; }

    /// <summary>Reports a control that is already held when the action is enabled.</summary>
    public bool InitialStateCheck { get; init; }

    public Vector2 Value { get; private set; }

    internal void Begin() => isFirstRead = true;

    internal void End()
    {
        if (Value == Vector2.Zero)
            return;

        // Cleared before the event, so that handlers are told zero and a nested End returns at
        // once.
        Value = Vector2.Zero;
        Raise(Canceled);
    }

    internal void Poll(InputActionAsset asset)
    {
        var (previous, source) = (Value, default(InputBinding));
        Value = Vector2.Zero;
        foreach (var binding in bindings)
        {
            // Strictly greater, so the earlier binding wins a tie, and source stays null when
            // everything rests, which Report takes as a release.
            if (
                binding.Control.Read() is var value
                && value.LengthSquared() > Value.LengthSquared()
                && asset.Allows(binding)
            )
                (Value, source) = (value, binding);
        }

        // A control held since before enabling counts as unchanged and raises nothing until it
        // moves or is let go.
        if (isFirstRead && !InitialStateCheck)
            (previous, isHoldPending) = (Value, false);
        isFirstRead = false;

        if (Value != previous)
            Report(wasAtRest: previous == Vector2.Zero, source);
        else if (isHoldPending && Time.UnscaledNow - pressTime >= HoldSeconds)
        {
            // Cleared so that one press performs once: pressed at 10.0 s, it performs at about
            // 10.4 s and not again.
            isHoldPending = false;
            Raise(Performed);
        }
    }

    private void Report(bool wasAtRest, InputBinding? source)
    {
        if (type == InputActionType.PassThrough)
        {
            Raise(Performed);
            return;
        }

        if (source is null)
        {
            isHoldPending = false;
            // A Tap pressed at 10.0 s performs if let go at 10.15 s, but is canceled at 10.3 s.
            // Other interactions end in Canceled, even a Hold that has performed.
            var isTap = pressInteraction == InputInteraction.Tap && Time.UnscaledNow - pressTime <= TapSeconds;
            Raise(isTap ? Performed : Canceled);
            return;
        }

        if (wasAtRest)
        {
            (pressInteraction, pressTime) = (source.Interaction ?? Interaction, Time.UnscaledNow);
            isHoldPending = pressInteraction == InputInteraction.Hold;
            Raise(Started);
        }

        if (pressInteraction == InputInteraction.Press && (wasAtRest || type == InputActionType.Value))
            Raise(Performed);
    }

    private void Raise(Action<CallbackContext>? handlers)
    {
        try
        {
            handlers?.Invoke(new(this, Value));
        }
        catch (Exception exception)
        {
            // One failing handler is logged, and polling goes on with the next action.
            Log.Exception(exception, name);
        }
    }

    /// <summary>What a handler is told.</summary>
    public readonly record struct CallbackContext(InputAction Action, Vector2 Value);
}
