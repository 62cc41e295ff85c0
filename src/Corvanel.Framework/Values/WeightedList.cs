namespace Corvanel;

/// <summary>An item and how likely it is to be picked, relative to its neighbours.</summary>
public sealed record WeightedItem<T>(float Weight, T Item)
{
    public WeightedItem(T item)
        : this(1f, item) { }
}

/// <summary>A random choice in which heavier items come up more often.</summary>
public class WeightedList<T>(params IEnumerable<WeightedItem<T>> items)
{
    public WeightedList()
        : this([]) { }

    public List<WeightedItem<T>> Items { get; } = [.. items];

    public float TotalWeight => Items.Sum(item => item.Weight);

    public void Add(WeightedItem<T> item) => Items.Add(item);

    public T? GetRandomItem()
    {
        if (Items.Count == 0)
        {
            Log.Error("Weighted list can't be empty");
            return default;
        }

        var total = TotalWeight;
        if (total == 0)
        {
            Log.Warning("All weights are 0. Returning element with index 0.");
            return Items[0].Item;
        }

        var draw = Rng.Rules.Range(0f, total);
        var sum = 0f;
        foreach (var entry in Items)
        {
            sum += entry.Weight;
            if (sum >= draw)
                return entry.Item;
        }
        return default;
    }
}

/// <summary>A weighted choice between templates.</summary>
public sealed class TemplatesWeightedList(params IEnumerable<WeightedItem<Template>> items)
    : WeightedList<Template>(items);
