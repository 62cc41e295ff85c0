/*
 * Passes a contact from the physics code to the components that implement the matching listener
 * interface. Trigger events go to both colliders' sides, collision events only to the first
 * collider's, with the solid as the argument. A side is the collider's entity, then its body's
 * entity, and the components there are called in turn.
 */
namespace Corvanel.Engine;

/// <summary>Delivers a contact to the listeners on a collider's entity and on its body's.</summary>
internal static class ContactReporter
{
    public static void TriggerEnter(Collider a, Collider b) =>
        ToBoth<ITriggerEnter>(a, b, static (to, other) => to.OnTriggerEnter(other));

    public static void TriggerStay(Collider a, Collider b) =>
        ToBoth<ITriggerStay>(a, b, static (to, other) => to.OnTriggerStay(other));

    public static void TriggerExit(Collider a, Collider b) =>
        ToBoth<ITriggerExit>(a, b, static (to, other) => to.OnTriggerExit(other));

    public static void CollisionEnter(Collider own, Collider solid) =>
        ToOne<ICollisionEnter>(own, solid, static (to, other) => to.OnCollisionEnter(other));

    public static void CollisionStay(Collider own, Collider solid) =>
        ToOne<ICollisionStay>(own, solid, static (to, other) => to.OnCollisionStay(other));

    private static void ToBoth<T>(Collider a, Collider b, Action<T, Collider> call)
    {
        ToOne(a, b, call);
        ToOne(b, a, call);
    }

    private static void ToOne<T>(Collider own, Collider other, Action<T, Collider> call)
    {
        ToEntity(own.Entity, other, call);
        // A body on the collider's own entity was already served above, and would hear twice.
        if (own.Body is { } body && body.Entity != own.Entity)
            ToEntity(body.Entity, other, call);
    }

    private static void ToEntity<T>(Entity entity, Collider other, Action<T, Collider> call)
    {
        foreach (var component in entity.Components)
        {
            if (component is not T listener || !component.Exists())
                continue;

            // Caught for each call, so a listener that throws is logged and the rest still hear.
            try
            {
                call(listener, other);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }
}
