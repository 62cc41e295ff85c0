namespace Corvanel;

/// <summary>The glow of a body that has been hit.</summary>
public static class HitFlash
{
    /// <param name="duration">Seconds, rise and fall together.</param>
    public static void Play(Material material, Color color, float duration) =>
        material
            .DOColor(ShaderIds.EmissionColor, color, duration / 2f)
            .OnComplete(() => material.DOColor(ShaderIds.EmissionColor, Color.Black, duration / 2f));
}
