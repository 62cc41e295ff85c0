namespace Corvanel.Tests;

/// <summary>A flat field of 40 by 40 to put walls, land and characters on.</summary>
public sealed class Yard : HeadlessHost
{
    public Yard()
    {
        Root = new Entity("Yard");
        Root.Add(new NavMeshSurface());
        Floor = Put(new GroundCollider { Field = HeightField.Flat(Vector2.Zero, new(40f)) });
    }

    public Entity Root { get; }
    public GroundCollider Floor { get; }

    public static Vector2[] Rectangle(float left, float near, float right, float far) =>
        [new(left, near), new(right, near), new(right, far), new(left, far)];

    public T Put<T>(T component, Vector3 at = default, float yaw = 0f)
        where T : Component => Root.Child(typeof(T).Name, at, new(0f, yaw, 0f)).Add(component);

    public Rigidbody Character(Vector3 at = default)
    {
        var body = Put(new Rigidbody { IsCharacter = true }, at);
        body.Entity.Add(
            new CapsuleCollider
            {
                Center = new(0f, 0.8f, 0f),
                Radius = 0.35f,
                Height = 1.6f,
            }
        );
        Step(2);
        return body;
    }

    /// <summary>Moves a body by its transform, as the rules do, and returns where it stood after each frame.</summary>
    public List<Vector3> Walk(Rigidbody body, Vector3 velocity, float seconds, float frame = FrameSeconds)
    {
        List<Vector3> trail = [];
        for (var time = 0f; time < seconds; time += frame)
        {
            body.Transform.Position += velocity * frame;
            Step(1, frame);
            trail.Add(body.Transform.Position);
        }

        return trail;
    }
}
