using System.Collections;

namespace Corvanel;

/// <summary>Lists the surfaces in play and tells waiting parties, a frame after a request, that they can be navigated.</summary>
public static class NavMeshController
{
    private static readonly List<NavMeshSurface> navMeshSurfaces = [];
    private static SimpleCallback? requesters;
    private static Routine? routine;

    /// <summary>Each subscriber is called once.</summary>
    public static event SimpleCallback? NavMeshRecalculated;

    public static IReadOnlyList<NavMeshSurface> NavMeshSurface => navMeshSurfaces;
    public static bool IsNavMeshCalculated { get; private set; }

    private static bool NavMeshRecalculating => routine is not null;

    public static void AddNavMeshSurface(NavMeshSurface surface)
    {
        if (!navMeshSurfaces.Contains(surface))
            navMeshSurfaces.Add(surface);
        IsNavMeshCalculated = false;
    }

    public static void RemoveNavMeshSurface(NavMeshSurface surface) => navMeshSurfaces.Remove(surface);

    /// <summary>A request made while another is pending is answered together with that one.</summary>
    public static void CalculateNavMesh(SimpleCallback? onCompleted = null)
    {
        requesters += onCompleted;
        if (!NavMeshRecalculating)
            routine = Tween.InvokeCoroutine(Calculate());
    }

    public static void InvokeOrSubscribe(SimpleCallback callback)
    {
        if (IsNavMeshCalculated)
            callback();
        else
            NavMeshRecalculated += callback;
    }

    public static void Reset()
    {
        routine?.Stop();
        (routine, requesters, NavMeshRecalculated) = (null, null, null);
        IsNavMeshCalculated = false;
        navMeshSurfaces.Clear();
    }

    private static IEnumerator Calculate()
    {
        yield return null;

        // Taken first, because a callback may make the next request.
        var waiting = requesters + NavMeshRecalculated;
        (routine, requesters, NavMeshRecalculated) = (null, null, null);
        IsNavMeshCalculated = true;
        waiting?.Invoke();
    }
}
