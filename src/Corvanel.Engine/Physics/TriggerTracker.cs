namespace Corvanel.Engine;

/// <summary>Finds the trigger overlaps of the colliders that bodies carry, and reports how they change.</summary>
internal sealed class TriggerTracker
{
    private readonly List<Collider> near = [];
    private readonly List<ColliderPair> current = [];
    private readonly List<ColliderPair> found = [];

    public void Step(List<Collider> carried)
    {
        found.Clear();
        foreach (var collider in carried)
            FindOverlaps(collider);

        // Listeners may switch colliders off, which edits the current list: so it is searched afresh each time.
        for (var i = current.Count - 1; i >= 0; i = Math.Min(i, current.Count) - 1)
        {
            if (!found.Contains(current[i]))
                End(i);
        }

        foreach (var pair in found)
        {
            if (current.Contains(pair))
                ContactReporter.TriggerStay(pair.A, pair.B);
            else if (pair.A.Entry.IsListed && pair.B.Entry.IsListed)
                Begin(pair);
        }
    }

    /// <summary>Ends every overlap of a collider that is going away, while its listeners can still be told.</summary>
    public void Forget(Collider collider)
    {
        for (var i = current.Count - 1; i >= 0; i = Math.Min(i, current.Count) - 1)
        {
            if (current[i].A == collider || current[i].B == collider)
                End(i);
        }
    }

    private void FindOverlaps(Collider collider)
    {
        Physics.Index.Query(collider.Bounds, near);
        foreach (var other in near)
        {
            if (
                !(collider.IsTrigger || other.IsTrigger)
                || other is LandCollider
                || !Physics.CanMeet(collider, other)
                || !collider.Overlaps(other)
            )
                continue;

            var pair = new ColliderPair(collider, other);
            if (other.Body is null || !found.Contains(pair))
                found.Add(pair);
        }
    }

    private void Begin(ColliderPair pair)
    {
        current.Add(pair);
        ContactReporter.TriggerEnter(pair.A, pair.B);
    }

    private void End(int index)
    {
        var pair = current[index];
        current.RemoveAt(index);
        ContactReporter.TriggerExit(pair.A, pair.B);
    }
}
