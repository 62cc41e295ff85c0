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
