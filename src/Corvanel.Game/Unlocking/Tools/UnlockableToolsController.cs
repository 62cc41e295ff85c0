namespace Corvanel;

/// <summary>Knows which kinds of work are allowed, and tells a player who tries another what is missing.</summary>
public sealed class UnlockableToolsController : Component
{
    public const string FLOATING_TEXT_NAME = "UnlockableTool";
    private const string FLOATING_TEXT_MESSAGE = "Required!";
    private const float FLOATING_TEXT_DELAY = 3f;
    private static readonly int FLOATING_TEXT_HASH = NameHash.Of(FLOATING_TEXT_NAME);

    private static UnlockableToolsController instance = null!;
    private static float nextMessageTime;

    public static UnlockableTool[] RegisteredUnlockableTools { get; private set; } = [];

    public required UnlockableToolsDatabase Database { get; init; }
    public Color FloatingTextColor { get; init; } = new(1, 0, 0);

    public static UnlockableTool? GetUnlockableTool(InteractionAnimationType toolType)
    {
        foreach (var tool in RegisteredUnlockableTools)
            if (tool.ToolType == toolType)
                return tool;
        return null;
    }

    /// <summary>Work without a record is always allowed.</summary>
    public static bool IsToolUnlocked(InteractionAnimationType toolType) =>
        GetUnlockableTool(toolType)?.IsUnlocked ?? true;

    public static void UnlockTool(InteractionAnimationType toolType) => GetUnlockableTool(toolType)?.Unlock();

    public static void ShowMessage(InteractionAnimationType toolType, Vector3 position, Quaternion rotation) =>
        ShowMessage(GetUnlockableTool(toolType), position, rotation);

    public static void ShowMessage(UnlockableTool? tool, Vector3 position, Quaternion rotation) =>
        ShowMessage(tool?.Icon, position, rotation);

    /// <summary>Shows what the object lacks: the tool of its kind of work while that is locked, else one to hold.</summary>
    public static void ShowMessage(IHitable hitable, Vector3 position, Quaternion rotation)
    {
        var record = GetUnlockableTool(hitable.InteractionAnimationType);
        var icon =
            record is { IsUnlocked: false } || hitable.ToolIDs.Count == 0
                ? record?.Icon
                : ToolsManager.Instance.GetOwnedTool(hitable.ToolIDs)?.Icon;
        ShowMessage(icon, position, rotation);
    }

    private static void ShowMessage(Sprite? icon, Vector3 position, Quaternion rotation)
    {
        if (Time.Now < nextMessageTime)
            return;

        nextMessageTime = Time.Now + FLOATING_TEXT_DELAY;
        var text = FloatingTextController.SpawnFloatingText(
            FLOATING_TEXT_HASH,
            FLOATING_TEXT_MESSAGE,
            position,
            rotation,
            1f,
            instance.FloatingTextColor
        );
        (text as UnlockableToolFloatingText)?.Initialise(icon);
    }

    public void Initialise()
    {
        instance = this;
        RegisteredUnlockableTools = Database.UnlockableTools;
        foreach (var tool in RegisteredUnlockableTools)
            tool.Initialise();
    }
}
