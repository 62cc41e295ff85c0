/*
 * Carries what a flying-icon cloud needs: a name, a template to copy, a radius and two optional
 * sounds, with setters that return the same object so that calls chain.
 */
namespace Corvanel;

/// <summary>Describes a cloud for <see cref="FloatingCloud.RegisterCase(FloatingCloudSettings)"/>.</summary>
public sealed class FloatingCloudSettings(string name, Template template)
{
    public const float DEFAULT_RADIUS = 200;

    /// <summary>
    /// Builds the template from a bare sprite: a single image that takes no input, under a root
    /// sized to width by height. Sprite is set only on this path; settings made from a ready
    /// template leave it null.
    /// </summary>
    public FloatingCloudSettings(string name, Sprite? sprite, float width, float height)
        : this(
            name,
            new Template(name, icon => icon.Add(new Image { Sprite = sprite, TakesInput = false }))
            {
                RootTransform = () => new RectTransform { SizeDelta = new Vector2(width, height) },
            }
        ) => Sprite = sprite;

    public string Name => name;
    public Template Template => template;
    public Sprite? Sprite { get; }
    public float CloudRadius { get; private set; } = DEFAULT_RADIUS;
    public AudioClip? AppearAudioClip { get; private set; }
    public AudioClip? CollectAudioClip { get; private set; }

    public FloatingCloudSettings SetAudio(AudioClip? appear, AudioClip? collect)
    {
        (AppearAudioClip, CollectAudioClip) = (appear, collect);
        return this;
    }

    public FloatingCloudSettings SetRadius(float radius)
    {
        CloudRadius = radius;
        return this;
    }
}
