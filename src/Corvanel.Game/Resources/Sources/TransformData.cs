/*
 * Copies a transform's local position, rotation and scale at construction, so that ApplyTo can
 * write them back after the transform has changed.
 */
namespace Corvanel;

/// <summary>A remembered local pose.</summary>
public readonly struct TransformData(Transform source)
{
    private readonly Vector3 position = source.LocalPosition;
    private readonly Quaternion rotation = source.LocalRotation;
    private readonly Vector3 scale = source.LocalScale;

    public void ApplyTo(Transform transform) =>
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = (position, rotation, scale);
}
