namespace Corvanel;

/// <summary>The player's flashlight. A deer is blinded by any collider at or beneath this component.</summary>
public sealed class FlashLightController : Singleton<FlashLightController>
{
    /// <summary>The lamp with its light and its beam.</summary>
    public Entity? Root { get; init; }

    public void Show() => Root?.SetActive(true);

    public void Hide() => Root?.SetActive(false);
}
