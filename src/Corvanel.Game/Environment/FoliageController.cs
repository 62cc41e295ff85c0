/*
 * Static methods keep one list of transforms shared by all callers, and the component uploads
 * their positions to global shader values on each update. Registering, removing and clearing only
 * mark the list as changed; the next OnUpdate sends the new count and then the positions.
 */
namespace Corvanel;

/// <summary>Publishes the positions of whatever pushes grass aside.</summary>
public sealed class FoliageController : Component
{
    /// <summary>The length of the shader's array.</summary>
    private const int MaxAgents = 11;

    private static readonly List<Transform> foliageAgents = [];
    private static bool changed;

    public static void RegisterFoliageAgent(Transform agent)
    {
        // An agent over the limit is dropped, not queued, so it must register again once there is
        // room.
        if (foliageAgents.Count >= MaxAgents || foliageAgents.Contains(agent))
            return;

        foliageAgents.Add(agent);
        changed = true;
    }

    /// <summary>
    /// The |= keeps a change that is still pending when this agent was not in the list.
    /// </summary>
    public static void RemoveFoliageAgent(Transform agent) => changed |= foliageAgents.Remove(agent);

    public static void UnloadStatic()
    {
        foliageAgents.Clear();
        changed = true;
    }

    protected override void OnUpdate()
    {
        // The count goes out only after a change, also when it falls to 0; the positions go out
        // every time, since agents move.
        if (changed)
            ShaderGlobals.SetInt(ShaderIds.FoliagePositionsCount, foliageAgents.Count);

        changed = false;
        if (foliageAgents.Count == 0)
            return;

        Span<Vector4> positions = stackalloc Vector4[foliageAgents.Count];
        for (var i = 0; i < positions.Length; i++)
            positions[i] = new Vector4(foliageAgents[i].Position, 0f);

        ShaderGlobals.SetVectorArray(ShaderIds.FoliagePositions, positions);
    }

    protected override void OnDestroy() => ShaderGlobals.SetInt(ShaderIds.FoliagePositionsCount, 0);
}
