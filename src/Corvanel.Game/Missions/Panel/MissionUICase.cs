namespace Corvanel;

/// <summary>One way of showing a mission on the panel.</summary>
public abstract class MissionUICase
{
    public enum Type
    {
        Collect = 0,
        Build = 1,
        Task = 2,
    }

    public abstract Type MissionType { get; }
    public required Entity ParentObject { get; init; }
    public required Label TitleText { get; init; }

    protected MissionUIPanel UIPanel { get; private set; } = null!;
    protected Mission Mission { get; private set; } = null!;

    /// <summary>Once for each world, and undone by <see cref="Unload"/>.</summary>
    public virtual void Initialise(MissionUIPanel panel) => UIPanel = panel;

    public virtual void Activate(Mission mission) => Mission = mission;

    public virtual void Disable() { }

    public virtual void UpdateUI() => Mission.OnUIUpdated();

    /// <summary>Lets go of the world's last mission that this case showed, since the panel outlives the world.</summary>
    public virtual void Unload() => Mission = null!;

    public virtual void SetTitle(string title) => TitleText.Text = title;
}
