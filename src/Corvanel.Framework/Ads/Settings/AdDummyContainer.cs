namespace Corvanel;

/// <summary>Settings of the test provider.</summary>
public sealed class AdDummyContainer
{
    public BannerPosition BannerPosition { get; init; }

    /// <summary>Gives the plain test panels the game's look.</summary>
    public Action<AdDummyController>? Dress { get; init; }
}
