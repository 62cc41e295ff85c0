namespace Corvanel;

/// <summary>The game's currencies, in the order that lists show them.</summary>
public sealed class CurrencyDatabase
{
    public required Currency[] Currencies { get; init; }
}
