/*
 * Keeps one tool's locked state in the save and announces when it opens. Initialise must run
 * before Lock or Unlock, which write to the save object that it fetches; until then IsUnlocked
 * reads false.
 */
namespace Corvanel;

/// <summary>Whether the player has earned a tool.</summary>
public sealed class UnlockableToolSave : ISaveObject
{
    public bool IsUnlocked;

    public void Flush() { }
}

/// <summary>Gates one kind of work until a mission hands out its tool.</summary>
public sealed class UnlockableTool
{
    /// <summary>
    /// Filled with the tool type's enum name, so renaming that member would lose the saved state.
    /// </summary>
    public const string SAVE_FORMAT = "unlockableTool_{0}";

    private UnlockableToolSave? save;

    public event SimpleCallback? ToolUnlocked;

    public required InteractionAnimationType ToolType { get; init; }
    public string CustomName { get; init; } = "";
    public Sprite? Icon { get; init; }

    public bool IsUnlocked => save is { IsUnlocked: true };

    public void Initialise() =>
        save = SaveController.GetSaveObject<UnlockableToolSave>(string.Format(SAVE_FORMAT, ToolType));

    /// <summary>
    /// Raises the event after the state is set, and again on a repeated call; Lock raises none.
    /// </summary>
    public void Unlock()
    {
        SetUnlocked(true);
        ToolUnlocked?.Invoke();
    }

    public void Lock() => SetUnlocked(false);

    public string GetToolName() => CustomName.Length > 0 ? CustomName : ToolType.ToString();

    public override string ToString() =>
        $"{ToolType} ({GetToolName()}) - IsUnlocked:{save?.IsUnlocked.ToString() ?? "?"}";

    private void SetUnlocked(bool unlocked)
    {
        save!.IsUnlocked = unlocked;
        SaveController.MarkAsSaveIsRequired();
    }
}
