/*
 * Puts the mission's title in the description label at activation and blanks the title label, so
 * the sentence appears only once.
 */
namespace Corvanel;

/// <summary>The mission's title alone, as a sentence.</summary>
public sealed class MissionTaskUICase : MissionUICase
{
    public override Type MissionType => Type.Task;
    public required Label DescriptionText { get; init; }

    public override void Activate(Mission mission)
    {
        base.Activate(mission);
        DescriptionText.Text = mission.Title;
    }

    public override void SetTitle(string title) => base.SetTitle("");
}
