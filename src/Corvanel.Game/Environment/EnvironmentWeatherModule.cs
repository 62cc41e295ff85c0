/*
 * Keeps the outgoing and the incoming weather side by side and mixes them by one progress value
 * that a tween drives. Change moves the current preset, particles and sound into the old slots and
 * starts the tween. The blend methods and ApplyFog only read that state, so the look must be
 * applied again in each frame of a fade, as EnvironmentController does.
 */
namespace Corvanel;

/// <summary>Fades from one weather to the next; no weather at all stands for the plain look of the part of the day.</summary>
public sealed class EnvironmentWeatherModule
{
    private float t;
    private TweenCase? fadeCase;

    public EnvironmentWeatherPreset? CurrentWeatherPreset { get; private set; }
    public EnvironmentWeatherPreset? OldWeatherPreset { get; private set; }
    public ParticleSystem? WeatherParticle { get; private set; }
    public ParticleSystem? OldWeatherParticle { get; private set; }
    public AudioSourceCase? WeatherSound { get; private set; }
    public AudioSourceCase? OldWeatherSound { get; private set; }
    public bool IsTransitioning => fadeCase.ExistsAndActive();

    /// <summary>
    /// With no tween running the current weather counts in full, so a change of zero duration shows
    /// at once although t is 0.
    /// </summary>
    private float Progress => IsTransitioning ? Scalar.Clamp01(t) : 1f;

    public void SetWeatherPreset(EnvironmentWeatherPreset preset, float duration)
    {
        // Must come first: it moves the running particles and sound to the old slots before new
        // ones take their place.
        Change(preset, duration);
        WeatherParticle = preset.WeatherParticle?.Instantiate(Camera.Main?.Transform).Require<ParticleSystem>();
        WeatherParticle?.Play();
        if (preset.WeatherSound is not null)
            WeatherSound = AudioController.PlaySound(preset.WeatherSound, preset.WeatherSoundVolume);
    }

    public void RemoveWeatherPreset(float duration)
    {
        // With no current weather, a fade-out may still be running and is left to finish.
        if (CurrentWeatherPreset is not null)
            Change(null, duration);
    }

    public Atmosphere Blend(in Atmosphere plain) =>
        Atmosphere.Lerp(plain.Under(OldWeatherPreset), plain.Under(CurrentWeatherPreset), Progress);

    public Color BlendSky(Color plain, float time) =>
        Color.Lerp(
            OldWeatherPreset?.SampleSkyGradient(plain, time) ?? plain,
            CurrentWeatherPreset?.SampleSkyGradient(plain, time) ?? plain,
            Progress
        );

    public void ApplyFog()
    {
        // OldWeatherPreset stays set after a fade, so it is ignored here, or its fog would remain
        // enabled.
        var (old, current, k) = (IsTransitioning ? OldWeatherPreset : null, CurrentWeatherPreset, Progress);
        Fog.Enabled = old?.FogEnabled == true || current?.FogEnabled == true;
        if (!Fog.Enabled)
            return;

        // One of the two has fog, so this is not null. A mode cannot be mixed, so the incoming
        // weather's applies from the start.
        var leading = (current ?? old)!;
        Fog.Mode = leading.FogMode;
        // When fog leaves for no weather, it keeps its colour and only its alpha fades.
        Fog.Color = Color.Lerp((old ?? leading).FogColor, current?.FogColor ?? leading.FogColor.WithAlpha(0f), k);
        // A side without fog counts as 0: halfway from clear to a density of 0.02 gives 0.01.
        Fog.Density = Scalar.Lerp(Density(old), Density(current), k);
        if (Fog.Mode == FogMode.Linear)
            (Fog.StartDistance, Fog.EndDistance) = DuoFloat.Lerp(Range(old), Range(current), k);
    }

    private static float Density(EnvironmentWeatherPreset? weather) =>
        weather is { FogEnabled: true } ? weather.FogDensity : 0f;

    // Fog that starts beyond the far plane is no fog.
    private static DuoFloat Range(EnvironmentWeatherPreset? weather) =>
        weather is { FogEnabled: true } ? weather.ForRange : new DuoFloat(Camera.Main!.FarClip + 1f);

    private void Change(EnvironmentWeatherPreset? preset, float duration)
    {
        (OldWeatherPreset, CurrentWeatherPreset) = (CurrentWeatherPreset, preset);

        (OldWeatherParticle, WeatherParticle) = (WeatherParticle, null);
        (OldWeatherSound, WeatherSound) = (WeatherSound, null);

        // The last drops are left to fall.
        OldWeatherParticle?.Stop();
        OldWeatherParticle?.Entity.Destroy(OldWeatherParticle.Duration);
        OldWeatherSound?.Stop();

        // The old tween is killed before t is reset, or it would go on writing to it.
        fadeCase.KillActive();
        t = 0f;
        fadeCase = duration > 0f ? Tween.DoFloat(0f, 1f, duration, value => t = value) : null;
    }
}
