/*
 * Keys the set of ignored collisions, so a pair added as (a, b) is found as (b, a).
 */
namespace Corvanel.Engine;

/// <summary>Two colliders, in either order.</summary>
internal readonly record struct ColliderPair(Collider A, Collider B)
{
    public bool Equals(ColliderPair other) => (A == other.A && B == other.B) || (A == other.B && B == other.A);

    /// <summary>
    /// XOR gives both orders the same hash, as Equals demands.
    /// </summary>
    public override int GetHashCode() => A.GetHashCode() ^ B.GetHashCode();
}
