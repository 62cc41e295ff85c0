namespace Corvanel;

/// <summary>Resources in the order they came. Except for list + resource, the operators leave their operands alone.</summary>
public sealed class ResourcesList : List<Resource>
{
    public ResourcesList() { }

    public ResourcesList(int capacity)
        : base(capacity) { }

    public ResourcesList(IEnumerable<Resource> resources)
        : base(resources) { }

    /// <summary>The sum of all amounts, whatever their kind.</summary>
    public int Total
    {
        get
        {
            var total = 0;
            foreach (var entry in this)
                total += entry.amount;
            return total;
        }
    }

    public static implicit operator ResourcesList(CurrencyType currency) => [Resource.One(currency)];

    /// <summary>Adds in place, and returns the same list.</summary>
    public static ResourcesList operator +(ResourcesList list, Resource resource)
    {
        var index = list.IndexOfKind(resource.currency);
        if (index < 0)
            list.Add(resource);
        else
            list[index] = new(resource.currency, list[index].amount + resource.amount);
        return list;
    }

    public static ResourcesList operator +(ResourcesList a, ResourcesList b) =>
        b.Aggregate(new ResourcesList(a), (sum, entry) => sum + entry);

    /// <summary>What is still missing of a cost once the second list is paid.</summary>
    public static ResourcesList operator -(ResourcesList a, ResourcesList b) =>
        new(
            a.Select(entry => entry - b.AmountOf(entry.currency))
                .Where(left => left.amount >= 1 || !b.Has(left.currency))
        );

    /// <summary>An entry that comes to exactly nothing is dropped; a negative one stays.</summary>
    public static ResourcesList operator -(ResourcesList list, Resource resource) =>
        new(
            list.Where(entry => !entry.Equals(resource))
                .Select(entry => entry == resource.currency ? entry - resource.amount : entry)
        );

    public static ResourcesList operator /(ResourcesList list, float divisor) =>
        new(
            list.Select(entry => new Resource(entry.currency, (int)(entry.amount / divisor)))
                .Where(entry => entry.amount > 0)
        );

    public static ResourcesList operator *(ResourcesList list, float factor) =>
        new(list.Select(entry => new Resource(entry.currency, (int)(entry.amount * factor))));

    /// <summary>The entries of the first list whose kind the second lacks.</summary>
    public static ResourcesList operator ^(ResourcesList a, ResourcesList b) =>
        new(a.Where(entry => !b.Has(entry.currency)));

    /// <summary>The ratio of the two totals.</summary>
    public static float operator %(ResourcesList a, ResourcesList b) => (float)a.Total / b.Total;

    public bool Has(CurrencyType currency) => IndexOfKind(currency) >= 0;

    /// <summary>The amount in the first entry of the kind, or 0.</summary>
    public int AmountOf(CurrencyType currency) => IndexOfKind(currency) is >= 0 and var index ? this[index].amount : 0;

    public void SetEveryResourceAmountTo(int value)
    {
        for (var i = 0; i < Count; i++)
            this[i] = new(this[i].currency, value);
    }

    public override string ToString() =>
        string.Join('\n', [$"Resources List. Count:{Count}", .. this.Select(entry => entry.ToString())]);

    private int IndexOfKind(CurrencyType currency)
    {
        for (var i = 0; i < Count; i++)
            if (this[i] == currency)
                return i;
        return -1;
    }
}
