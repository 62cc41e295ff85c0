namespace Corvanel;

/// <summary>The place for run-time permission checks. The game needs none.</summary>
public sealed class PermissionChecker : Singleton<PermissionChecker>;
