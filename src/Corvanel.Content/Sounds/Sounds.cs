using static Corvanel.Content.Instruments;
using static Corvanel.Content.Synth;

namespace Corvanel.Content;

/// <summary>Every sound effect. Each is a length, a peak level and a recipe that runs only if it is ever heard.</summary>
[Retained]
public static partial class Sounds
{
    public static AudioClip Button { get; } =
        Clip(0.12f, 0.32f, () => Tone(0.09f, (520, 760), [0.2f]).Struck() + Ring(0.05f, 1250) * 0.25f);

    /// <summary>A finished mission, an opened chest.</summary>
    public static AudioClip Reward { get; } =
        Clip(
            1.5f,
            0.8f,
            () =>
                (Run(Chime, "G4 C5 E5 G5", 0.085f) + Run(Bell, "C6 E5 G5", 0.012f).At(0.36f) * 0.55f).InRoom(1f, 0.25f)
        );

    /// <summary>A building pops up.</summary>
    public static AudioClip Appear { get; } =
        Clip(
            0.9f,
            0.45f,
            () => Tone(0.16f, (170, 520), [0.3f]).Swelled(0.3f) + Run(Marimba, "C5 G5 C6", 0.07f).At(0.1f) * 0.8f
        );

    /// <summary>Two bites and a lift.</summary>
    public static AudioClip Boost { get; } =
        Clip(0.8f, 0.85f, () => Bite(1) + Bite(2).At(0.13f) + Run(Chime, "E5 A5", 0.08f).At(0.26f) * 0.6f);

    /// <summary>A tile rises from the sea.</summary>
    public static AudioClip TileOpen { get; } =
        Clip(
            2f,
            0.5f,
            () =>
                (
                    Noise(0.9f).LowPass((180, 900, 300)).Swelled(0.35f) * 2.4f
                    + Thud(0.45f, 85).At(0.05f) * 0.8f
                    + Run(Harp, "C4 G4 C5 D5 E5 G5 C6", 0.07f).At(0.18f) * 0.7f
                ).InRoom(1.2f, 0.25f)
        );

    /// <summary>A cloud of coins bursts out.</summary>
    public static AudioClip CoinsAppear { get; } =
        Clip(0.6f, 0.8f, () => Scatter(8, 0.3f, dice => Ring(0.25f, dice.Range(1700f, 2900f), (2.4f, 0.25f))));

    public static AudioClip Coin { get; } =
        Clip(0.3f, 0.7f, () => Ring(0.1f, 1568, (2.4f, 0.15f)) * 0.7f + Ring(0.26f, 2093, (2.4f, 0.12f)).At(0.04f));

    /// <summary>An item lands in the backpack.</summary>
    public static AudioClip PickUp { get; } =
        Clip(0.13f, 0.36f, () => Tone(0.12f, (440, 1050), [0.15f]).Struck(0.006f));

    /// <summary>An item leaves the backpack or a store.</summary>
    public static AudioClip TakeOut { get; } = Clip(0.14f, 0.32f, () => Ring(0.13f, 660, (2f, 0.2f), (3.9f, 0.1f)));

    /// <summary>An item lands in a store.</summary>
    public static AudioClip PutDown { get; } =
        Clip(0.16f, 0.34f, () => Ring(0.14f, 390, (2.3f, 0.35f)) + Scuff(0.04f, 1400) * 0.5f);

    /// <summary>The slots that the rules play by name.</summary>
    public static AudioClips Slots() =>
        new()
        {
            ButtonSound = Button,
            Reward = Reward,
            ResourcesDropInStorageSound = PutDown,
            ResourcesPickUpFromStorageSound = TakeOut,
            WaterSound = Swimming,
            StepSounds = [.. Steps],
            Appear = Appear,
            Boost = Boost,
            Hummer = Hammer,
            Punch = Punch,
            PlayerDeathSound = Death,
            PlayerDrowningSound = Drowning,
        };

    public static AudioInitModule Module() => new() { AudioSettings = Slots(), AudioSourcesPoolSize = 12 };

    /// <summary>For items on the move: a stream of them climbs in pitch.</summary>
    public static AudioClipHandler StorageHandler() =>
        new()
        {
            AdvancedSettings = true,
            MinDelay = 0.05f,
            DynamicPitch = true,
            PitchRange = new(0.85f, 1.5f),
            PitchSteps = 14,
        };

    /// <summary>For swimming, on an emitter of its own that the rules fade in and out.</summary>
    public static AudioClipHandler WaterHandler(Entity swimmer) =>
        new()
        {
            AdvancedSettings = true,
            ClipVolume = 0f,
            CustomAudioSource = swimmer.Child("Water Sound").Add(new AudioSource { Loop = true }),
        };

    /// <summary>Every effect, for a host with speakers to make ahead of time.</summary>
    public static IEnumerable<AudioClip> All() =>
        typeof(Sounds)
            .GetProperties()
            .Select(property => property.GetValue(null))
            .SelectMany(value => value as AudioClip[] ?? [(AudioClip)value!]);

    private static Wave Bite(int seed) =>
        Scatter(5, 0.05f, dice => Scuff(0.04f, dice.Range(900f, 2400f), 2f, seed), seed) * 1.6f
        + Thud(0.08f, 170) * 0.5f;
}
