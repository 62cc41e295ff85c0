namespace Corvanel;

/// <summary>Knows which tools the player owns, and puts the selected one in their hand.</summary>
public sealed class ToolsManager : Singleton<ToolsManager>
{
    private ToolsSave save = new();
    private ToolData? currentToolData;
    private Entity? currentTool;

    public static event SimpleCallback? OnInited;
    public static event SimpleCallback? OnToolSelected;
    public static event SimpleCallback? OnToolDeselected;
    public static event SimpleCallback? OnInventoryUpdated;

    /// <summary>Every version of every tool, in the order of the tools bar.</summary>
    public List<ToolData> ToolDatas { get; init; } = [];

    /// <param name="id">A whole id or a family's prefix.</param>
    public void SelectTool(string id)
    {
        DeselectTool(id);
        if (save.tools.Find(owned => owned.Contains(id)) is not { } fullId)
            return;

        currentToolData = ToolDatas.Find(data => data.Id.Contains(fullId));
        if (currentToolData is null)
            return;

        AttachTool();
        OnToolSelected?.Invoke();
    }

    /// <summary>Puts away whichever tool is selected.</summary>
    public void DeselectTool(string id)
    {
        if (currentToolData is null)
            return;

        currentToolData = null;
        AttachTool();
        OnToolDeselected?.Invoke();
    }

    /// <summary>Makes the hand agree with the selection, which outlives the player's body.</summary>
    public void AttachTool()
    {
        if (currentTool.Exists())
            currentTool.Destroy();
        currentTool = null;

        if (
            currentToolData is null
            || PlayerBehavior.GetBehavior()?.PlayerGraphics.GetToolBone(currentToolData.BoneId) is not { } bone
        )
            return;

        currentTool = currentToolData.Template.Instantiate();
        currentTool.Transform.SetParent(bone);
        currentTool.Transform.LocalPosition = Vector3.Zero;
        currentTool.Transform.LocalRotation = Quaternion.Identity;
    }

    public bool IsToolSelected(string id) => currentToolData?.Id == id;

    public bool IsAnyToolSelected(IReadOnlyList<string> ids) =>
        currentToolData is not null && ids.Contains(currentToolData.Id);

    public ToolData? GetToolData(string id) => ToolDatas.Find(data => data.Id == id);

    /// <summary>The version of one of these tools that the player owns, or else the first of them.</summary>
    public ToolData? GetOwnedTool(IReadOnlyList<string> ids) =>
        ToolDatas.Find(data => ids.Contains(data.Id) && save.tools.Contains(data.Id))
        ?? ToolDatas.Find(data => ids.Contains(data.Id));

    public List<ToolData> GetTools() => ToolDatas.FindAll(data => save.tools.Contains(data.Id));

    /// <summary>Swaps the owned tool of a family for another version.</summary>
    public void UpdateTool(string id, string baseID)
    {
        if (save.tools.FindIndex(owned => owned.Contains(baseID)) is >= 0 and var index)
            save.tools[index] = id;
        if (currentToolData?.Id.Contains(baseID) == true)
            SelectTool(id);

        SaveController.MarkAsSaveIsRequired();
        OnInventoryUpdated?.Invoke();
    }

    protected override void OnStart()
    {
        save = SaveController.GetSaveObject<ToolsSave>("ToolsSave");
        KeepKnownTools();
        OnInited?.Invoke();
        GlobalUpgradesEventsHandler.OnUpgraded += OnUpgraded;
    }

    protected override void OnDestroy()
    {
        GlobalUpgradesEventsHandler.OnUpgraded -= OnUpgraded;
        base.OnDestroy();
    }

    /// <summary>
    /// Leaves out ids that no tool has, and gives back a family that the player starts with when none of it is left,
    /// in the version that its upgrade has reached: without it there would be nothing to chop or carry with.
    /// </summary>
    private void KeepKnownTools()
    {
        save.tools.RemoveAll(id => !SavedValue.IsKnown(GetToolData(id) is not null, $"[Tools]: Tool {id}"));
        foreach (var starting in ToolsSave.StartingTools)
        {
            if (GetToolData(starting) is not { BaseId: var family } || save.tools.Exists(id => id.Contains(family)))
                continue;

            var upgraded = GlobalUpgradesController
                .ActiveUpgrades.Select(upgrade => upgrade.CurrentStage.ToolID)
                .FirstOrDefault(id => id.Contains(family) && GetToolData(id) is not null);
            save.tools.Add(SavedValue.Missing(upgraded ?? starting, $"[Tools]: A tool of the {family} family"));
        }
    }

    private void OnUpgraded(GlobalUpgradeType upgradeType, AbstactGlobalUpgrade upgrade)
    {
        // An empty family is part of every id, and would wipe out the first tool.
        if (
            upgradeType is GlobalUpgradeType.Capacity or GlobalUpgradeType.Gathering
            && upgrade.CurrentStage is { BaseID.Length: > 0 } stage
        )
            UpdateTool(stage.ToolID, stage.BaseID);
    }
}
