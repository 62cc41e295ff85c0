namespace Corvanel.Content;

/// <summary>A pitch in hertz over a sound's length. Write one number, or two or three to slide through.</summary>
public readonly record struct Glide(float Start, float Middle, float End)
{
    public static implicit operator Glide(float hertz) => new(hertz, hertz, hertz);

    public static implicit operator Glide((float From, float To) slide) =>
        new(slide.From, MathF.Sqrt(slide.From * slide.To), slide.To);

    public static implicit operator Glide((float From, float Over, float To) arch) =>
        new(arch.From, arch.Over, arch.To);

    /// <summary>The parabola through the three pitches, at a share of the length.</summary>
    public float At(float share) =>
        Start + share * (4f * Middle - 3f * Start - End + share * (2f * Start + 2f * End - 4f * Middle));
}
