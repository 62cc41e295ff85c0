/*
 * Pairs a kind with an amount, and lets a bare kind stand for one unit and a resource for a list
 * of one. The == and != operators look at one half only, the amount or the kind, depending on the
 * type on the right; Equals compares both. ResourcesList uses the first to find entries by kind
 * and the second to drop exact matches.
 */
namespace Corvanel;

/// <summary>An amount of one kind of currency: part of a cost, a drop or the contents of a storage.</summary>
public struct Resource(CurrencyType currency, int amount) : IEquatable<Resource>
{
    /// <summary>
    /// A list hands out copies of a struct, so a changed entry must be written back to its index.
    /// </summary>
    public CurrencyType currency = currency;
    public int amount = amount;

    public static Resource Create(CurrencyType currency, int amount) => new(currency, amount);

    public readonly void Deconstruct(out CurrencyType currency, out int amount) =>
        (currency, amount) = (this.currency, this.amount);

    public static Resource One(CurrencyType currency) => new(currency, 1);

    public static Resource Zero(CurrencyType currency) => new(currency, 0);

    public static implicit operator Resource(CurrencyType currency) => One(currency);

    public static implicit operator ResourcesList(Resource resource) => [resource];

    /// <summary>
    /// Does not stop at zero: 2 minus 5 leaves -3, and the list operators decide what to keep.
    /// </summary>
    public static Resource operator -(Resource resource, int amount) =>
        new(resource.currency, resource.amount - amount);

    public static bool operator ==(Resource resource, int amount) => resource.amount == amount;

    public static bool operator !=(Resource resource, int amount) => resource.amount != amount;

    public static bool operator ==(Resource resource, CurrencyType currency) => resource.currency == currency;

    public static bool operator !=(Resource resource, CurrencyType currency) => resource.currency != currency;

    public readonly bool Equals(Resource other) => currency == other.currency && amount == other.amount;

    public override readonly bool Equals(object? obj) => obj is Resource other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(currency, amount);

    public override readonly string ToString() => $"Resource {currency}: {amount}";
}
