namespace Corvanel.Playtest;

/// <summary>
/// What a restless player, a child or a cat does besides the play: keys, clicks, drags and touches anywhere, gamepad
/// buttons, the right stick, the wheel, and now and then the gamepad's cable.
/// </summary>
internal sealed class Fidgets(Rng dice)
{
    private const int FirstFinger = Pointers.MouseId + 1;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly PadButton[] Buttons = Enum.GetValues<PadButton>();

    private readonly Occasion keys = new(dice, 2, 15);
    private readonly Occasion touches = new(dice, 2, 15);
    private readonly Occasion buttons = new(dice, 3, 20);
    private readonly Occasion looks = new(dice, 5, 30);
    private readonly Occasion scrolls = new(dice, 10, 60);
    private readonly Occasion unplugs = new(dice, 300, 1200);

    /// <summary>What is held down, what lets it go, and for how many more frames.</summary>
    private readonly List<Hold> holds = [];

    /// <summary>Call before each frame, while the window has the focus. What it held as the focus went is let go of late.</summary>
    public void Fidget()
    {
        for (var i = holds.Count - 1; i >= 0; i--)
        {
            holds[i].Step();
            if (holds[i].IsOver)
            {
                holds[i].Release();
                holds.RemoveAt(i);
            }
        }

        if (keys.IsDue())
            HoldKey(dice.Pick(Keys));
        if (touches.IsDue())
            Touch();
        if (buttons.IsDue())
            HoldButton(dice.Pick(Buttons));
        if (looks.IsDue())
            Look();
        if (scrolls.IsDue())
            Pointers.AddScroll(dice.Range(-3, 4));
        if (unplugs.IsDue())
            Gamepad.SetConnected(false);
    }

    private void HoldKey(Key key)
    {
        Keyboard.Set(key, true);
        holds.Add(new(Frames(), () => Keyboard.Set(key, false)));
    }

    private void HoldButton(PadButton button)
    {
        Gamepad.Set(button, true);
        holds.Add(new(Frames(), () => Gamepad.Set(button, false)));
    }

    private void Look()
    {
        Gamepad.SetRightStick(dice.InsideUnitCircle);
        holds.Add(new(Frames(), () => Gamepad.SetRightStick(Vector2.Zero)));
    }

    /// <summary>A click, a drag or a touch, with the mouse or a finger, that may end off the screen.</summary>
    private void Touch()
    {
        var id = dice.Chance(0.5f) ? Pointers.MouseId : FirstFinger + dice.Range(0, 3);
        var at = new Vector2(dice.Value, dice.Value) * Screen.Size;
        var drift = dice.Chance(0.5f) ? dice.InsideUnitCircle * Screen.Size * 0.05f : Vector2.Zero;
        Pointers.Press(at, id);
        holds.Add(new(Frames(), () => Pointers.Release(at, id), () => Pointers.Move(at += drift, id)));
    }

    /// <summary>From a tap to a long press.</summary>
    private int Frames() => dice.Chance(0.7f) ? dice.Range(1, 6) : dice.Range(6, 90);

    private sealed class Hold(int frames, Action release, Action? during = null)
    {
        public bool IsOver => frames <= 0;

        public void Step()
        {
            frames--;
            during?.Invoke();
        }

        public void Release() => release();
    }
}
