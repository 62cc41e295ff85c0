namespace Corvanel;

/// <summary>Who may use a transfer zone.</summary>
[Flags]
public enum ResourceCarrierType
{
    Player = 1,
    Helper = 2,
}
