/*
 * The methods have empty bodies or return null, so callers need no check before a call, but must
 * be ready for null from both asset lookups.
 */
namespace Corvanel;

/// <summary>Hooks for level-editing tools. In the running game they do nothing.</summary>
public static class RuntimeEditorUtils
{
    public static void SetDirty(object target) { }

    public static void MoveComponentUp(Component component) { }

    public static void MoveComponentDown(Component component) { }

    public static void ToggleVisibility(Entity entity, bool visible) { }

    public static void TogglePicking(Entity entity, bool pickable) { }

    public static T? GetAsset<T>()
        where T : class => null;

    public static T? GetAssetByName<T>(string name)
        where T : class => null;
}
