/*
 * Rebuilds the whole row of indicators on every SetData, and keeps those it creates so that the
 * next call can destroy them.
 */
namespace Corvanel;

/// <summary>Shows a storage's contents side by side.</summary>
public sealed class HorizontalStorageCanvas : WorldSpaceCanvas
{
    private readonly List<SimpleResourceIndicator> indicators = [];

    public required Template ResourceIndicatorTemplate { get; init; }
    public required Transform IndicatorsContainer { get; init; }
    public required Entity EmptyStorageIndicator { get; init; }
    public required Label EmptyStorageText { get; init; }

    public void SetData(ResourcesList data, int capacity)
    {
        Clear();
        foreach (var resource in data)
        {
            var indicator = ResourceIndicatorTemplate.Instantiate().Require<SimpleResourceIndicator>();
            indicator.Assign(IndicatorsContainer);
            indicator.SetData(resource);
            indicators.Add(indicator);
        }

        // The number of entries decides, so an entry with an amount of 0 still hides the
        // placeholder.
        EmptyStorageIndicator.SetActive(data.Count == 0);
        EmptyStorageText.Text = $"0/{capacity}";
    }

    public void Clear()
    {
        foreach (var indicator in indicators)
            indicator.Clear();
        // Each Clear above destroys the indicator's entity, so none may stay listed.
        indicators.Clear();
    }
}
