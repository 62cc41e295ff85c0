namespace Corvanel;

/// <summary>A world panel with one row for each kind of resource.</summary>
public abstract class ResourceCanvas : WorldSpaceCanvas
{
    public required Template ResourceUITemplate { get; init; }
    public required Transform ResourceUIHolder { get; init; }

    protected List<ResourceUI> Rows { get; } = [];

    /// <summary>Shows plain amounts.</summary>
    public abstract void SetData(ResourcesList resources);

    /// <summary>Shows each maximum with how much of it is there, as "3/10".</summary>
    public void SetData(ResourcesList currentResources, ResourcesList maxCapacity)
    {
        UpdateResourcesUIPanel(maxCapacity.Count);
        foreach (var (row, maximum) in Rows.Zip(maxCapacity))
            row.SetData(maximum.currency, $"{currentResources.AmountOf(maximum.currency)}/{maximum.amount}");
    }

    public abstract void SetFullTextActive(bool isActive);

    /// <summary>Adopts the rows that the designer placed.</summary>
    public void InitialiseUIPanels()
    {
        Rows.Clear();
        Rows.AddRange(
            ResourceUIHolder.Children.ToArray().Select(child => child.Get<ResourceUI>()).OfType<ResourceUI>()
        );
    }

    public void UpdateResourcesUIPanel(int count)
    {
        while (Rows.Count > count)
        {
            Rows[^1].Entity.Destroy();
            Rows.RemoveAt(Rows.Count - 1);
        }
        while (Rows.Count < count)
            Rows.Add(ResourceUITemplate.Instantiate(ResourceUIHolder).Require<ResourceUI>());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InitialiseUIPanels();
    }
}
