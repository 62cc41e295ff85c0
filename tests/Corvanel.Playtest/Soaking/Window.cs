namespace Corvanel.Playtest;

/// <summary>
/// The window that a soak pretends to run in, reporting to the engine as the desktop host does: it is resized and
/// minimised, it loses the focus, and its frames come unevenly, with stalls and with the machine asleep now and then.
/// </summary>
internal sealed class Window(Rng dice)
{
    private const float SteadyFrame = 1f / 60;

    private static readonly (int Width, int Height)[] Sizes =
    [
        (1280, 720),
        (1920, 1080),
        (1024, 768),
        (800, 600),
        (640, 360),
        (2560, 1080),
        (3840, 2160),
        (720, 1280),
        (1080, 2400),
        (320, 240),
    ];

    private readonly Occasion resizes = new(dice, 60, 600);
    private readonly Occasion minimisings = new(dice, 300, 1500);
    private readonly Occasion blurs = new(dice, 60, 480);
    private readonly Occasion changesOfPace = new(dice, 5, 60);
    private readonly Occasion sleeps = new(dice, 1200, 3600);
    private (int Width, int Height) size = Sizes[0];

    /// <summary>Displays of other rates, a busy machine, and frames that take no time at all.</summary>
    private readonly Func<float>[] rhythms =
    [
        () => SteadyFrame,
        () => SteadyFrame,
        () => 1f / 30,
        () => 1f / 144,
        () => dice.Range(1f / 240, 1f / 15),
        () => dice.Chance(0.1f) ? 0 : SteadyFrame,
    ];
    private Func<float> rhythm = () => SteadyFrame;
    private double backAt;
    private bool isMinimised;

    public int Resizes { get; private set; }
    public int FocusLosses { get; private set; }

    /// <summary>Minimised or behind another window: nobody is playing.</summary>
    public bool IsAway => isMinimised || !Application.IsFocused;

    /// <summary>Tells a fresh launch how big the window is, as the host does.</summary>
    public void Report() => Screen.Resize(isMinimised ? 1 : size.Width, isMinimised ? 1 : size.Height);

    /// <summary>Call before each frame.</summary>
    /// <returns>How long the frame took, by the host's clock.</returns>
    public float Next(double now)
    {
        if (IsAway && now >= backAt)
            ComeBack();
        else if (!IsAway)
            Upset(now);

        if (changesOfPace.IsDue())
            rhythm = dice.Pick(rhythms);
        if (sleeps.IsDue())
            return dice.Range(60f, 36_000f);
        return dice.Chance(0.002f) ? dice.Range(0.1f, 1.5f) : rhythm();
    }

    private void Upset(double now)
    {
        if (resizes.IsDue())
        {
            size = dice.Chance(0.7f) ? dice.Pick(Sizes) : (dice.Range(200, 3000), dice.Range(150, 2000));
            Resizes++;
            Report();
        }
        else if (minimisings.IsDue())
        {
            (isMinimised, backAt) = (true, now + dice.Range(2f, 120f));
            Application.SetFocus(false);
            Report();
        }
        else if (blurs.IsDue())
        {
            backAt = now + dice.Range(0.5f, 90f);
            FocusLosses++;
            Application.SetFocus(false);
        }
    }

    private void ComeBack()
    {
        isMinimised = false;
        Report();
        Application.SetFocus(true);
    }
}
