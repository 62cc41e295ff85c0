namespace Corvanel;

/// <summary>A row of the pause page that switches a setting on and off.</summary>
public abstract class PauseSwitchItem : PauseItem
{
    public required Image ImageRef { get; init; }
    public required Sprite ActiveSprite { get; init; }
    public required Sprite DisableSprite { get; init; }

    protected abstract bool IsActive { get; set; }

    public override void Click()
    {
        IsActive = !IsActive;
        Redraw();
        ButtonFeedback.PlaySound();
    }

    protected override void OnStart() => Redraw();

    private void Redraw() => ImageRef.Sprite = IsActive ? ActiveSprite : DisableSprite;
}

/// <summary>Switches the music.</summary>
public sealed class PauseMusicItem : PauseSwitchItem
{
    protected override bool IsActive
    {
        get => AudioController.GetVolume(AudioType.Music) != 0;
        set => AudioController.SetVolume(AudioType.Music, value ? 1 : 0);
    }
}

/// <summary>Switches the sounds.</summary>
public sealed class PauseSoundItem : PauseSwitchItem
{
    protected override bool IsActive
    {
        get => AudioController.GetVolume(AudioType.Sound) != 0;
        set => AudioController.SetVolume(AudioType.Sound, value ? 1 : 0);
    }
}

/// <summary>Switches vibration.</summary>
public sealed class PauseVibrationItem : PauseSwitchItem
{
    protected override bool IsActive
    {
        get => Haptic.IsActive;
        set => Haptic.IsActive = value;
    }
}
