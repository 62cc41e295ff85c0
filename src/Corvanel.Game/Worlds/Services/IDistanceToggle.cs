namespace Corvanel;

/// <summary>Wants to know when the player comes near and goes away.</summary>
public interface IDistanceToggle
{
    bool DistanceToggleActivated { get; }

    /// <summary>The object keeps this itself, in the two calls below.</summary>
    bool IsDistanceToggleInCloseMode { get; }
    float ActivationDistanceOfDT { get; }
    Vector3 OriginPositionOfDT { get; }

    void PlayerEnteredZone();

    void PlayerLeavedZone();
}
