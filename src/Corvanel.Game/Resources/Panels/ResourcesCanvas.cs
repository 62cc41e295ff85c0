/*
 * Fits the number of rows to the list, fills them pairwise, and keeps the optional full text
 * hidden until SetFullTextActive shows it.
 */
namespace Corvanel;

/// <summary>The panel of a storage or a purchase point.</summary>
public sealed class ResourcesCanvas : ResourceCanvas
{
    public Label? FullText { get; init; }

    public override void SetData(ResourcesList resources)
    {
        // Zip stops at the shorter side, so without this step extra resources would get no row.
        UpdateResourcesUIPanel(resources.Count);
        foreach (var (row, resource) in Rows.Zip(resources))
            row.SetData(resource.currency, resource.amount.ToString());
    }

    public override void SetFullTextActive(bool isActive) => FullText?.Entity.SetActive(isActive);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetFullTextActive(false);
    }
}
