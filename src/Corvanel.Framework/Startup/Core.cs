namespace Corvanel;

/// <summary>What the framework's modules may ask about one another.</summary>
public static class Core
{
    public static bool IsMonetizationActive() => Monetization.IsActive;
}
