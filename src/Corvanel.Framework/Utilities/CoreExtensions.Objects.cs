/*
 * Fetches components from entities and resets, moves or mirrors transforms. The SetPosition
 * helpers each replace one world coordinate through MovedTo, which, like the resets, returns the
 * same transform so that calls can be chained. The flips work on the local scale and return
 * nothing.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvanel;

public static partial class CoreExtensions
{
    public static T GetOrSetComponent<T>(this Entity entity)
        where T : Component, new() => entity.GetOrAdd<T>();

    /// <summary>Finds a component that ought to be there, and logs an error when it is not.</summary>
    public static bool CacheComponent<T>(this Entity entity, [NotNullWhen(true)] out T? component)
        where T : class
    {
        if (entity.TryGet(out component))
            return true;

        Log.Error($"{entity.Name} doesn't have {typeof(T).Name} script added to it");
        return false;
    }

    /// <summary>
    /// An index at or past the child count gives null.
    /// </summary>
    public static Transform? TryGetChild(this Transform transform, int index) =>
        index < transform.ChildCount ? transform.GetChild(index) : null;

    public static Transform ResetLocal(this Transform transform)
    {
        transform.LocalPosition = Vector3.Zero;
        transform.LocalRotation = Quaternion.Identity;
        transform.LocalScale = Vector3.One;
        return transform;
    }

    public static Transform ResetGlobal(this Transform transform)
    {
        transform.Position = Vector3.Zero;
        transform.Rotation = Quaternion.Identity;
        // Position and rotation are set in world space but the scale stays local, so a scaled
        // parent still affects the size.
        transform.LocalScale = Vector3.One;
        return transform;
    }

    public static Transform SetPositionX(this Transform transform, float value) =>
        transform.MovedTo(transform.Position.SetX(value));

    public static Transform SetPositionY(this Transform transform, float value) =>
        transform.MovedTo(transform.Position.SetY(value));

    public static Transform SetPositionZ(this Transform transform, float value) =>
        transform.MovedTo(transform.Position.SetZ(value));

    /// <summary>
    /// Sets the sign and keeps the size, so repeating a call changes nothing: a scale of -2 becomes
    /// 2 with flip false and stays -2 with flip true.
    /// </summary>
    public static void FlipX(this Transform transform, bool flip) =>
        transform.LocalScale = transform.LocalScale.SetX(MathF.CopySign(transform.LocalScale.X, flip ? -1 : 1));

    public static void FlipY(this Transform transform, bool flip) =>
        transform.LocalScale = transform.LocalScale.SetY(MathF.CopySign(transform.LocalScale.Y, flip ? -1 : 1));

    private static Transform MovedTo(this Transform transform, Vector3 position)
    {
        transform.Position = position;
        return transform;
    }
}
