/*
 * Queues components for their start, sorts them into the update lists of the recurring hooks they
 * override, and holds doomed objects until DestroyDue finds their time come. Component.Sync feeds
 * the start queue and later switches updates on and off.
 */
using System.Reflection;

namespace Corvanel.Engine;

/// <summary>Keeps track of who is due to start, to update and to be destroyed.</summary>
internal static class Lifecycle
{
    /// <summary>
    /// Run uses the hook's number as index, so the order must match the first four values of Hook.
    /// </summary>
    private static readonly UpdateList[] lists =
    [
        new(Hook.FixedUpdate),
        new(Hook.Update),
        new(Hook.LateUpdate),
        new(Hook.FocusChanged),
    ];
    private static readonly Dictionary<Type, UpdateList[]> listsByType = [];
    private static readonly Queue<Component> pendingStarts = [];
    private static readonly List<(EngineObject Target, float Time)> doomed = [];

    public static void Run(Hook hook) => lists[(int)hook].Run();

    public static void ScheduleStart(Component component) => pendingStarts.Enqueue(component);

    /// <summary>
    /// A component that first goes live during this loop starts in the same pass; one switched off
    /// before its turn is skipped.
    /// </summary>
    public static void RunPendingStarts()
    {
        while (pendingStarts.TryDequeue(out var component))
            component.StartIfDue();
    }

    public static void SetUpdating(Component component, bool updating)
    {
        var type = component.GetType();
        if (!listsByType.TryGetValue(type, out var overridden))
            listsByType[type] = overridden = FindOverridden(type);

        foreach (var list in overridden)
        {
            if (updating)
                list.Add(component);
            else
                list.Remove(component);
        }
    }

    public static void ScheduleDestruction(EngineObject target, float delay) => doomed.Add((target, Time.Now + delay));

    public static void DestroyDue()
    {
        // A destruction may schedule more: those are reached in the same pass.
        for (var i = 0; i < doomed.Count; i++)
        {
            if (!doomed[i].Target.IsDestroyed && doomed[i].Time <= Time.Now)
                doomed[i].Target.DestroyNow();
        }

        // Removal waits for the loop to end so that indexes hold; it also drops delayed entries
        // whose target is already gone.
        doomed.RemoveAll(static entry => entry.Target.IsDestroyed);
    }

    /// <summary>
    /// A hook counts as overridden when its method is declared below Component; the lookup needs
    /// each method named On plus its Hook value.
    /// </summary>
    private static UpdateList[] FindOverridden(Type type) =>
        Array.FindAll(
            lists,
            list =>
                type.GetMember($"On{list.Hook}", BindingFlags.Instance | BindingFlags.NonPublic)
                    .Any(member => member.DeclaringType != typeof(Component))
        );
}
