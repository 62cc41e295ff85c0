namespace Corvanel.Engine;

/// <summary>A ball: a capsule with no length between its caps.</summary>
public sealed class SphereCollider : CapsuleCollider;
