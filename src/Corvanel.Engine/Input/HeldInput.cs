namespace Corvanel.Engine;

/// <summary>Whatever the player holds, on every device at once.</summary>
public static class HeldInput
{
    /// <summary>
    /// Lets go of every key, finger, button and stick held now. Each then stays let go of until the player has let
    /// go of it and pressed again, so that what was held for a moment that is over does not carry into the next.
    /// </summary>
    public static void Withhold()
    {
        Keyboard.Withhold();
        Pointers.ReleaseAll();
        Gamepad.Withhold();
    }
}
