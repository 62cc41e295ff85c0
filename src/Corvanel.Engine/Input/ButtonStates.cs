namespace Corvanel.Engine;

/// <summary>
/// Up to 128 buttons, whose changes are played out to the frames in the order they came, so that no press is lost
/// however quick. A frame takes at most one press, and a button that a frame saw down is seen up by the next before
/// it goes down again. So whoever looks once a frame sees every press as a press, held for its frame at least, and
/// every release between two presses.
/// </summary>
internal sealed class ButtonStates
{
    private readonly Queue<Change> changes = new(64);
    private UInt128 fed;
    private UInt128 played;
    private UInt128 withheld;
    private UInt128 down,
        pressed,
        released;

    public bool AnyPressed => pressed != 0;

    public bool IsDown(int button) => (down & Bit(button)) != 0;

    public bool WasPressed(int button) => (pressed & Bit(button)) != 0;

    public bool WasReleased(int button) => (released & Bit(button)) != 0;

    public void Set(int button, bool isDown)
    {
        // Until its release, a withheld key's repeats are no new press.
        if ((withheld & Bit(button)) != 0)
        {
            if (!isDown)
                withheld &= ~Bit(button);
            return;
        }

        if (((fed & Bit(button)) != 0) == isDown)
            return;

        fed ^= Bit(button);
        changes.Enqueue(new((byte)button, isDown));
    }

    public void ReleaseAll()
    {
        withheld = 0;
        for (var button = 0; fed != 0; button++)
            Set(button, false);
    }

    /// <summary>Lets go of every button held, each of which then stays up until it has really been let go of.</summary>
    public void Withhold()
    {
        var held = fed;
        ReleaseAll();
        withheld = held;
    }

    public void BeginFrame()
    {
        var wasDown = down;
        (pressed, released) = (0, 0);
        while (changes.TryPeek(out var change))
        {
            var bit = Bit(change.Button);
            if (change.IsDown && (pressed != 0 || ((wasDown | released) & bit) != 0))
                break;

            changes.Dequeue();
            if (change.IsDown)
                (pressed, played) = (pressed | bit, played | bit);
            else
                (released, played) = (released | bit, played & ~bit);
        }

        // A press let go of within the frame still shows as held in it.
        down = played | pressed;
    }

    private static UInt128 Bit(int button) => UInt128.One << button;

    private readonly record struct Change(byte Button, bool IsDown);
}
