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

    /// <summary>The message that is up, and what it is about, until the player steps away from that.</summary>
    private static UnlockableToolFloatingText? message;

    private static IHitable? messageAbout;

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

    /// <summary>Shows what the object lacks: the tool of its kind of work while that is locked, else one to hold.</summary>
    public static void ShowMessage(IHitable hitable, Vector3 position, Quaternion rotation)
    {
        var record = GetUnlockableTool(hitable.InteractionAnimationType);
        var icon =
            record is { IsUnlocked: false } || hitable.ToolIDs.Count == 0
                ? record?.Icon
                : ToolsManager.Instance.GetOwnedTool(hitable.ToolIDs)?.Icon;
        if (ShowMessage(icon, position, rotation) is { } shown)
            (message, messageAbout) = (shown, hitable);
    }

    /// <summary>Takes the message away early once the player has stepped away from what it is about.</summary>
    public static void OnPlayerLeft(IHitable hitable)
    {
        if (messageAbout != hitable)
            return;
        if (message is { Entity.ActiveSelf: true } shown)
            shown.Withdraw();
        (message, messageAbout) = (null, null);
    }

    private static UnlockableToolFloatingText? ShowMessage(Sprite? icon, Vector3 position, Quaternion rotation)
    {
        if (Time.Now < nextMessageTime)
            return null;

        nextMessageTime = Time.Now + FLOATING_TEXT_DELAY;
        var text = FloatingTextController.SpawnFloatingText(
            FLOATING_TEXT_HASH,
            FLOATING_TEXT_MESSAGE,
            position,
            rotation,
            1f,
            instance.FloatingTextColor
        );
        var shown = text as UnlockableToolFloatingText;
        shown?.Initialise(icon);
        return shown;
    }

    public void Initialise()
    {
        instance = this;
        RegisteredUnlockableTools = Database.UnlockableTools;
        foreach (var tool in RegisteredUnlockableTools)
            tool.Initialise();
    }
}
