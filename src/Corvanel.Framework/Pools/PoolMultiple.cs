namespace Corvanel;

/// <summary>A pool of several templates, chosen by weight. A cap counts each template's clones apart.</summary>
public sealed class PoolMultiple : PoolBase
{
    private readonly List<MultiPoolTemplate> multiPoolTemplatesList;

    public PoolMultiple(IEnumerable<MultiPoolTemplate> multiPoolTemplates, string name, Transform? container = null)
    {
        multiPoolTemplatesList = [.. multiPoolTemplates];
        Name = name;
        ObjectsContainer = container;
        Init();
    }

    protected override int TemplateCount => multiPoolTemplatesList.Count;

    public override Entity GetPooledObject() => GetPooledObject(-1);

    /// <summary>A clone of the template at the index, or of a weighted pick for -1.</summary>
    public Entity GetPooledObject(int poolIndex) => HandOut(poolIndex == -1 ? PickByWeight() : poolIndex)!;

    public Entity AddObjectToPool(int poolIndex, bool state) => AddClone(poolIndex, state)!;

    public MultiPoolTemplate GetTemplateByIndex(int index) => multiPoolTemplatesList[index];

    protected override Template? TemplateAt(int index) => multiPoolTemplatesList[index].Template;

    private int PickByWeight()
    {
        var total = multiPoolTemplatesList.Sum(entry => entry.Weight);
        if (total <= 0)
            return 0;

        var remaining = Rng.Rules.Range(1, total + 1);
        var index = 0;
        while ((remaining -= multiPoolTemplatesList[index].Weight) > 0)
            index++;
        return index;
    }

    /// <summary>A template and its share of the picks. The lock is only a note for designers.</summary>
    public readonly record struct MultiPoolTemplate(Template Template, int Weight, bool IsWeightLocked = false);
}
