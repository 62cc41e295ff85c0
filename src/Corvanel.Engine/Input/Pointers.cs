using System.Runtime.InteropServices;

namespace Corvanel.Engine;

/// <summary>Fingers on the screen; the mouse is one of them. What the host feeds in shows from the next frame.</summary>
public static class Pointers
{
    public const int MouseId = 0;

    private static readonly Dictionary<int, Vector2> held = [];
    private static List<PointerChange> events = [];
    private static List<PointerChange> eventsSince = [];
    private static float scrollSince;

    /// <summary>Everything since the last frame, in order, so that a press and release inside one frame is a click.</summary>
    public static ReadOnlySpan<PointerChange> Events => CollectionsMarshal.AsSpan(events);

    /// <summary>Where the last event happened.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>How far that is from where it was a frame ago.</summary>
    public static Vector2 Delta { get; private set; }
    public static bool IsDown { get; private set; }
    public static bool WasPressed { get; private set; }
    public static bool WasReleased { get; private set; }

    /// <summary>Notches of the wheel in this frame; positive is away from the player.</summary>
    public static float Scroll { get; private set; }

    /// <summary>While off, a second finger is ignored.</summary>
    public static bool MultiTouchEnabled { get; set; } = true;

    public static void Press(Vector2 position, int id = MouseId)
    {
        if ((MultiTouchEnabled || held.Count == 0) && held.TryAdd(id, position))
            eventsSince.Add(new(id, PointerPhase.Pressed, position));
    }

    public static void Move(Vector2 position, int id = MouseId)
    {
        if (held.ContainsKey(id))
            held[id] = position;
        eventsSince.Add(new(id, PointerPhase.Moved, position));
    }

    public static void Release(Vector2 position, int id = MouseId)
    {
        if (held.Remove(id))
            eventsSince.Add(new(id, PointerPhase.Released, position));
    }

    public static void AddScroll(float notches) => scrollSince += notches;

    internal static void ReleaseAll()
    {
        foreach (var (id, position) in held)
            Release(position, id);
    }

    internal static void BeginFrame()
    {
        (events, eventsSince) = (eventsSince, events);
        eventsSince.Clear();
        (Scroll, scrollSince) = (scrollSince, 0f);
        WasPressed = WasReleased = false;
        var lastPosition = Position;
        foreach (var happened in events)
        {
            Position = happened.Position;
            WasPressed |= happened.Phase == PointerPhase.Pressed;
            WasReleased |= happened.Phase == PointerPhase.Released;
        }

        Delta = Position - lastPosition;
        IsDown = held.Count > 0 || WasPressed;
    }
}
