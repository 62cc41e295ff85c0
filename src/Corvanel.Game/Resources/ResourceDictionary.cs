/*
 * Sums resources by kind: amounts of 2 and 3 of one kind become a single entry of 5.
 */
namespace Corvanel;

/// <summary>The total of each kind of resource.</summary>
public sealed class ResourceDictionary : Dictionary<CurrencyType, int>
{
    public ResourceDictionary() { }

    public ResourceDictionary(IEnumerable<Resource> resources)
    {
        foreach (var resource in resources)
            this[resource.currency] = this.GetValueOrDefault(resource.currency) + resource.amount;
    }
}
