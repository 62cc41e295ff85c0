namespace Corvanel.Engine;

/// <summary>Up to 128 buttons, latched once a frame so that even the shortest tap is seen.</summary>
internal struct ButtonStates
{
    private UInt128 held,
        pressedSince,
        releasedSince;
    private UInt128 down,
        pressed,
        released;

    public readonly bool AnyPressed => pressed != 0;

    public readonly bool IsDown(int button) => (down & Bit(button)) != 0;

    public readonly bool WasPressed(int button) => (pressed & Bit(button)) != 0;

    public readonly bool WasReleased(int button) => (released & Bit(button)) != 0;

    public void Set(int button, bool isDown)
    {
        if (isDown)
        {
            pressedSince |= Bit(button) & ~held;
            held |= Bit(button);
        }
        else
        {
            releasedSince |= Bit(button) & held;
            held &= ~Bit(button);
        }
    }

    public void ReleaseAll() => (releasedSince, held) = (releasedSince | held, 0);

    public void BeginFrame()
    {
        (down, pressed, released) = (held | pressedSince, pressedSince, releasedSince);
        pressedSince = releasedSince = 0;
    }

    private static UInt128 Bit(int button) => UInt128.One << button;
}
