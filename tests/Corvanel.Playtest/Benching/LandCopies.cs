/*
 * Enlarges a world for the bench by measuring its ground and laying copies to the side, ahead and
 * on the diagonal. Lay gathers the land, models and sources, then for each offset instantiates a
 * template under the world; CopyLand, CopyModel and Grow fill it, and each gets its entity from
 * Place.
 */
using System.Reflection;

namespace Corvanel.Playtest;

/// <summary>
/// Lays three more copies of a world's land and its sources beside it, so that there is four times as much to stand
/// on, collide with, navigate and harvest. Each copy is made as the world makes its own: the same height fields and
/// meshes, and every source grown afresh from its kind.
/// </summary>
internal static class LandCopies
{
    private const float Gap = 12;

    public static void Lay(WorldBehavior world)
    {
        // The lists are gathered before anything is laid, since the copies go under the same world
        // and would otherwise be copied in turn. At least one ground collider must exist.
        var lands = world.GetAllInChildren<GroundCollider>();
        var extent = lands[0].Bounds;
        lands.ForEach(land => extent = extent.Including(land.Bounds));
        // Land measuring 100 by 80 gives steps of 112 and 92, which leaves a strip of 12 between
        // neighbours.
        var (across, along) = (extent.Size.X + Gap, extent.Size.Z + Gap);

        var models = world.GetAllInChildren<MeshRenderer>().FindAll(model => model.Entity.Name == "Land model");
        var sources = world.GetAllInChildren<ResourceSourceBehavior>();
        // Keyed by name because a source's entity name is what leads back to its kind. Two kinds
        // of one name, or a source named after none, would throw.
        var kinds = typeof(Sources)
            .GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.PropertyType == typeof(SourceKind))
            .Select(property => (SourceKind)property.GetValue(null)!)
            .ToDictionary(kind => kind.Name);

        foreach (var offset in new Vector3[] { new(across, 0, 0), new(0, 0, along), new(across, 0, along) })
        {
            new Template(
                $"Copy at {offset}",
                copy =>
                {
                    lands.ForEach(land => CopyLand(land, copy, offset));
                    models.ForEach(model => CopyModel(model, copy, offset));
                    sources.ForEach(source => Grow(kinds[source.Entity.Name], source, copy, offset));
                }
            ).Instantiate(world.Transform);
        }
    }

    private static void CopyLand(GroundCollider land, Entity parent, Vector3 offset)
    {
        var copy = Place(land.Entity, parent, offset);
        copy.Layer = land.Entity.Layer;
        // Heights are read from the original field by moving the point back: with a shift of (112,
        // 0), the point (115, 4) takes the height at (3, 4).
        var (field, shift) = (land.Field, offset.XZ);
        copy.Add(
            new GroundCollider
            {
                Field = new HeightField(
                    field.Min + shift,
                    field.Max + shift,
                    0.4f,
                    point => field.HeightAt(point - shift)
                ),
                ShoreLine = land.ShoreLine,
            }
        );
    }

    private static void CopyModel(MeshRenderer model, Entity parent, Vector3 offset) =>
        Place(model.Entity, parent, offset)
            .Add(new MeshRenderer { Mesh = model.Mesh, CastsShadows = model.CastsShadows });

    private static void Grow(SourceKind kind, ResourceSourceBehavior source, Entity parent, Vector3 offset) =>
        kind.Build(Place(source.Entity, parent, offset));

    private static Entity Place(Entity original, Entity parent, Vector3 offset)
    {
        var copy = new Entity(original.Name, parent);
        copy.Transform.SetPositionAndRotation(original.Transform.Position + offset, original.Transform.Rotation);
        return copy;
    }
}
