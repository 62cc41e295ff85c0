namespace Corvanel.Engine;

/// <summary>The hooks of a <see cref="Component"/>. The first four recur, and each has an <see cref="UpdateList"/>.</summary>
internal enum Hook
{
    FixedUpdate,
    Update,
    LateUpdate,
    FocusChanged,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
}
