namespace Corvanel;

/// <summary>Where a complex's cost is paid.</summary>
public interface IPurchaser
{
    event SimpleCallback? OnPurhcased;
    event SimpleCallback? OnResourcePlaced;

    ResourcesList CostLeft { get; }

    /// <summary>False, and the purchaser is gone, when nothing is left to pay.</summary>
    bool Init(IUnlockableComplex complex);

    bool LookUpPurchased(IUnlockableComplex complex);

    void Enable();

    void Disable();

    void Destroy();
}
