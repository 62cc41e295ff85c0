/*
 * Writes the mission's formatted progress as its description, hiding the label when that text is
 * empty, then lets the base clear IsDirty.
 */
namespace Corvanel;

/// <summary>A title over the mission's progress text.</summary>
public sealed class MissionCollectUICase : MissionUICase
{
    public override Type MissionType => Type.Collect;
    public required Label DescriptionText { get; init; }

    public override void UpdateUI()
    {
        DescriptionText.Text = Mission.GetFormattedProgress();
        DescriptionText.Entity.SetActive(DescriptionText.Text != "");
        base.UpdateUI();
    }
}
