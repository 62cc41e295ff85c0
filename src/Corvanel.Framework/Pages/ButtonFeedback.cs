namespace Corvanel;

/// <summary>What the player hears and feels on pressing a button.</summary>
public static class ButtonFeedback
{
    /// <summary>A light tap and the button sound.</summary>
    public static void Play()
    {
        Haptic.Play(Haptic.HAPTIC_LIGHT);
        PlaySound();
    }

    public static void PlaySound() => AudioController.PlaySound(AudioController.AudioClips.ButtonSound);
}
