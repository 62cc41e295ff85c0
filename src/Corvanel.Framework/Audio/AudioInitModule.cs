/*
 * Passes the configured 3D settings and clips to AudioController when the component is created. If
 * the clips are null, the controller logs an error and sets nothing else up.
 */
namespace Corvanel;

/// <summary>Starts the audio controller with the designer's clips and 3D settings.</summary>
public sealed class AudioInitModule : InitModule
{
    public override string ModuleName => "Audio Controller";

    public AudioClips? AudioSettings { get; init; }
    public int AudioSourcesPoolSize { get; init; } = 4;
    public float MaxDistance { get; init; } = AudioController.DefaultMaxDistance;
    public float Spread { get; init; } = AudioController.DefaultSpread;
    public Curve RolloffCurve { get; init; } = AudioController.DefaultRolloffCurve;

    public override void CreateComponent()
    {
        // This comes first, since Init builds the pool and each emitter copies these values as it
        // is built.
        AudioController.OverrideDefault3DAudioSettings(MaxDistance, Spread, RolloffCurve);
        AudioController.Init(AudioSettings, AudioSourcesPoolSize);
    }
}
