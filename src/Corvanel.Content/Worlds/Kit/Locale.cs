namespace Corvanel.Content;

/// <summary>A tile or a room: somewhere to put things. Places are (east, north) from its centre.</summary>
public abstract class Locale(Isle isle, string name, Vector2 centre)
{
    /// <summary>Save keys of what stands here start with it.</summary>
    public string ID { get; } = $"{isle.Root.Name}_{name}";

    public Vector2 Centre => centre;

    public abstract Entity Root { get; }

    protected Landscape Landscape => isle.Landscape;

    /// <summary>The point of the ground at a place.</summary>
    public virtual Vector3 Spot((float X, float Z) at) => (centre + new Vector2(at.X, at.Z)).OnGround();

    /// <summary>An empty entity on the ground, to build in or to point at.</summary>
    public Entity Mark(string name, (float X, float Z) at, float turn = 0) =>
        Landscape.Place(Root, name, Spot(at), turn);

    /// <summary>Builds something at a place, with the given room kept free around it.</summary>
    public T Put<T>(string name, (float X, float Z) at, Func<Entity, T> build, float room = 1f, float turn = 0)
    {
        var root = Mark(name, at, turn);
        var built = build(root);
        Adopt(root, room);
        return built;
    }

    /// <summary>Builds something that is saved, giving it a key made of this place's and its own name.</summary>
    public T Put<T>(string name, (float X, float Z) at, Func<Entity, string, T> build, float room = 1f) =>
        Put(name, at, root => build(root, $"{ID}_{name}"), room);

    /// <summary>Scenery; with a radius above 0 it is in the way.</summary>
    public Entity Dress(Func<Shape> shape, (float X, float Z) at, float turn = 0, float radius = 0)
    {
        var piece = Mark("Scenery", at, turn);
        Landscape.Show(piece, shape);
        return Adopt(radius > 0 ? Landscape.Block(piece, radius) : piece, MathF.Max(radius, 0.4f));
    }

    /// <summary>Makes an entity come and go with this ground.</summary>
    public abstract Entity Adopt(Entity entity, float room = 0);

    protected (float X, float Z) Local(Vector2 point) => (point.X - centre.X, point.Y - centre.Y);
}
