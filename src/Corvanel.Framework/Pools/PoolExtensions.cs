/*
 * Lets a template be used as the key to its pool, and lets the placing of an entity be written as
 * one chain. GetPool goes by the template's name alone, so templates that share a name share the
 * pool that was registered first. The setters write to the entity's transform and return the same
 * entity, not a copy.
 */
namespace Corvanel;

/// <summary>Shorthands for pools, and chained setters for placing a fresh clone.</summary>
public static class PoolExtensions
{
    /// <summary>The pool named after the template, made on first use.</summary>
    public static IPool GetPool(this Template template) =>
        PoolManager.HasPool(template.Name) ? PoolManager.GetPoolByName(template.Name)! : new Pool(template);

    /// <summary>
    /// Goes through the manager, so the name becomes free again as well as the clones being
    /// destroyed.
    /// </summary>
    public static void Destroy(this IPool pool) => PoolManager.DestroyPool(pool);

    /// <summary>
    /// Two writes in turn, position first, both in world space.
    /// </summary>
    public static Entity SetPositionAndRotation(this Entity entity, Vector3 position, Quaternion rotation) =>
        entity.SetPosition(position).SetRotation(rotation);

    public static Entity SetEulerAngles(this Entity entity, Vector3 angles) =>
        entity.SetRotation(Quaternion.Euler(angles));

    public static Entity SetLocalEulerAngles(this Entity entity, Vector3 angles) =>
        entity.SetLocalRotation(Quaternion.Euler(angles));

    public static Entity SetPosition(this Entity entity, Vector3 position)
    {
        entity.Transform.Position = position;
        return entity;
    }

    public static Entity SetLocalPosition(this Entity entity, Vector3 position)
    {
        entity.Transform.LocalPosition = position;
        return entity;
    }

    public static Entity SetScale(this Entity entity, Vector3 scale)
    {
        entity.Transform.LocalScale = scale;
        return entity;
    }

    public static Entity SetRotation(this Entity entity, Quaternion rotation)
    {
        entity.Transform.Rotation = rotation;
        return entity;
    }

    public static Entity SetLocalRotation(this Entity entity, Quaternion rotation)
    {
        entity.Transform.LocalRotation = rotation;
        return entity;
    }

    /// <summary>
    /// A null parent is passed on to the transform unchanged.
    /// </summary>
    public static Entity SetParent(this Entity entity, Transform? parent)
    {
        entity.Transform.SetParent(parent);
        return entity;
    }
}
