namespace Corvanel.Desktop;

/// <summary>Plays a phone's vibrations, pulse by pulse, on the gamepad's motors.</summary>
/// <param name="rumble">Shakes the gamepad, if there is one, at a strength of 0..1 for so many seconds.</param>
internal sealed class Vibrator(Action<float, float> rumble)
{
    /// <summary>Below this a gamepad's motors do not turn, though a phone's faintest pulse can be felt.</summary>
    private const float FaintestStrength = 0.2f;

    private readonly Queue<(long Milliseconds, int Amplitude)> waiting = [];
    private float nextPulseTime;

    /// <summary>Replaces whatever is playing. Amplitudes are 1..255, or 0 for a gap.</summary>
    public void Play(IEnumerable<(long Milliseconds, int Amplitude)> pulses)
    {
        waiting.Clear();
        foreach (var pulse in pulses)
            waiting.Enqueue(pulse);
        nextPulseTime = Time.UnscaledNow;
        Step();
    }

    public void Step()
    {
        while (Time.UnscaledNow >= nextPulseTime && waiting.TryDequeue(out var pulse))
        {
            var seconds = pulse.Milliseconds / 1000f;
            if (pulse.Amplitude > 0)
                rumble(Scalar.Lerp(FaintestStrength, 1f, (pulse.Amplitude - 1) / 254f), seconds);
            nextPulseTime += seconds;
        }
    }
}
