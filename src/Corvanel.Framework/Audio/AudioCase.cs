/*
 * Binds a clip to an emitter and drives it. The end is not heard from the emitter but timed:
 * OnComplete starts a wait of the clip's length, so it belongs right at the start of playback.
 */
using System.Collections;

namespace Corvanel;

/// <summary>One clip on one emitter, with fades and a callback for its end.</summary>
public sealed class AudioCase
{
    private AudioCallback? onAudioEnded;
    private Routine? endCoroutine;

    public AudioCase(AudioClip? clip, AudioSource source, AudioType type, AudioCallback? callback = null)
    {
        Source = source;
        Type = type;
        onAudioEnded = callback;
        source.Clip = clip;
    }

    public delegate void AudioCallback(AudioCase audioCase);

    public AudioSource Source { get; }
    public AudioType Type { get; }

    public void Play() => Source.Play();

    public void Stop()
    {
        Source.Stop();
        // A timer left running would report an end for a clip that was cut short.
        if (endCoroutine is not null)
            Tween.StopCustomCoroutine(endCoroutine);
    }

    public AudioCase OnComplete(AudioCallback callback)
    {
        onAudioEnded = callback;
        // Without a clip there is no length to wait for, so the callback is stored but no timer
        // starts.
        if (Source.Clip is { } clip)
            endCoroutine = Tween.InvokeCoroutine(ReportEndAfter(clip.Length));
        return this;
    }

    public void FadeOut(float value, float time, bool stop = false)
    {
        var fade = Source.DOVolume(value, time);
        // The emitter halts only once the fade has run its time, so the sound is not cut off at
        // the start of it.
        if (stop)
            fade.OnComplete(Source.Stop);
    }

    public void FadeIn(float value, float time) => Source.DOVolume(value, time);

    private IEnumerator ReportEndAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        onAudioEnded?.Invoke(this);
    }
}
