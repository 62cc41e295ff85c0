/*
 * Describes a kind of harvestable source and builds instances of it onto entities. Build draws a
 * variant, turn and scale from dice made from the root's position, so the root must be placed
 * beforehand. It then lays out the remains and one child per harvest stage, adds a solid body if
 * the kind has one, and finally the hit trigger and the behavior that ties them together. Models
 * are cached across all instances, so a variant's model is made only once per kind name.
 */
namespace Corvanel.Content;

/// <summary>One kind of resource source. Each one that is built takes its model, size and turn from where it stands.</summary>
public sealed class SourceKind(string name, Func<int, SourceModel> model)
{
    /// <summary>
    /// The variant is the draw times this, cut to a whole number: a draw of 0.5 gives 1.5 and so
    /// variant 1. The model function must accept every index below this count.
    /// </summary>
    private const int Variants = 3;

    /// <summary>
    /// Shared by all kinds and keyed by name and variant, so two kinds with the same name would get
    /// each other's models.
    /// </summary>
    [Retained]
    private static readonly Dictionary<(string, int), SourceModel> models = [];

    /// <summary>
    /// One instance serves every stage of every kind, so a change here alters how all sources break
    /// apart.
    /// </summary>
    private static readonly ResourceHarvestStageData Burst = new()
    {
        Drag = 2f,
        AngularDrag = 1.5f,
        CustomGravity = -4f,
        ExplosionForce = new(3.5f, 5.5f),
        UpwardForceModifier = 0.35f,
        AngularForce = new(new(-6), new(6)),
        ScaleDelay = 0.15f,
        ScaleDuration = 0.5f,
    };

    /// <summary>
    /// Has to be unique per kind: it keys the model cache, and its hash becomes the HittableId.
    /// </summary>
    public string Name => name;

    /// <summary>The room that it needs on the ground.</summary>
    public required float Radius { get; init; }

    /// <summary>How much of that is solid; at 0 one can walk through it.</summary>
    public float SolidRadius { get; init; }

    /// <summary>It stops blocking the way once it is destroyed.</summary>
    public bool ClearsTheWay { get; init; }

    public required InteractionAnimationType Work { get; init; }
    public required ResourcesList Yield { get; init; }
    public int Hits { get; init; } = 4;
    public float RespawnSeconds { get; init; } = 25;
    /// <summary>
    /// Left at its default of 0, the source is built with its helper task inactive.
    /// </summary>
    public HelperTaskType HelperTask { get; init; }
    public string[] Tools { get; init; } = [];

    /// <summary>One swing hits all of its kind within reach.</summary>
    public bool IsMown { get; init; }

    public required AudioClip Sound { get; init; }
    public required Func<Entity, ParticleSystem> HitEffect { get; init; }
    /// <summary>
    /// At 0 the source does not tilt when hit.
    /// </summary>
    public float Tilt { get; init; }

    public ResourceSourceBehavior Build(Entity root)
    {
        // The draws are taken in sequence for variant, turn and scale. Adding or reordering one
        // changes the look of sources already placed.
        var dice = Dice.At(root.Transform.Position);
        var look = ModelOf((int)(dice.Next() * Variants));
        var visuals = root.Child("Visuals", turn: new(0, dice.Spread(180), 0));
        visuals.Transform.LocalScale = new(dice.Range(0.9f, 1.1f));
        // The remains hang on the visuals themselves and belong to no stage. Those no taller than
        // 0.3 cast no shadow.
        visuals.Add(new MeshRenderer { Mesh = look.Remains, CastsShadows = look.Remains.Bounds.Size.Y > 0.3f });

        // ToList forces the lazy Select to run, which is what creates the stages, with ids
        // counting from 0. The model needs at least one stage, or taking the last would throw.
        var lastStage = look.Stages.Select((chunks, id) => AddStage(visuals, chunks, id)).ToList()[^1];
        if (SolidRadius > 0)
            AddSolid(ClearsTheWay ? lastStage : root, root.Transform.Position);

        root.Layer = PhysicsHelper.LAYER_HITTABLE;
        // The trigger never shrinks below 0.5, so that a source with no solid part can still be
        // hit.
        root.Add(
            new SphereCollider
            {
                Center = new(0, 0.5f, 0),
                Radius = MathF.Max(SolidRadius, 0.5f),
                IsTrigger = true,
            }
        );
        return root.Add(
            new ResourceSourceBehavior
            {
                InteractionAnimationType = Work,
                RotateBeforeHit = true,
                HasSnappingDistance = SolidRadius > 0,
                SnappingDistance = SolidRadius + 0.7f,
                SnappingSpeedMultiplier = 12,
                HittableId = NameHash.Of(name),
                RestrictMultipleHit = !IsMown,
                HitsToDestroy = Hits,
                RespawnDuration = RespawnSeconds,
                IsHelperTaskActive = HelperTask != 0,
                HelperTaskType = HelperTask,
                Drop = Yield,
                DropAnimation = Throws.Hop,
                ToolIDs = Tools,
                VisualsParent = visuals.Transform,
                HitParticle = HitEffect(root),
                HitAudioClip = Sound,
                BounceOnHit = true,
                TiltOnHit = Tilt > 0,
                TiltMultiplier = Tilt,
            }
        );
    }

    // A stage bursts from its own position, and its drops set off from there.
    private static Entity AddStage(Entity visuals, (Mesh Mesh, Vector3 Position)[] chunks, int id)
    {
        // The stage is placed at the mean of its chunks, and each chunk is then offset back by
        // that mean. Chunks at heights 1 and 3 give a stage at 2 with offsets of -1 and 1, so
        // nothing shifts visibly.
        var middle = chunks.Aggregate(Vector3.Zero, (sum, chunk) => sum + chunk.Position) / chunks.Length;
        var stage = visuals.Child($"Stage {id}", middle);
        foreach (var (mesh, position) in chunks)
            stage.Child("Chunk", position - middle).Add(new MeshRenderer { Mesh = mesh });
        stage.Add(new ResourceVisualStage { Id = id, Data = Burst });
        return stage;
    }

    private SourceModel ModelOf(int variant) =>
        models.TryGetValue((name, variant), out var made) ? made : models[(name, variant)] = model(variant);

    /// <summary>
    /// A parent stage sits at the middle of its chunks, so the foot is set as a world position to
    /// bring the solid back to the source's base. Under the last stage, the solid shares that
    /// stage's active state; under the root, it does not depend on any stage.
    /// </summary>
    private void AddSolid(Entity parent, Vector3 foot)
    {
        var solid = parent.Child("Solid");
        solid.Transform.Position = foot;
        solid.Add(
            new CapsuleCollider
            {
                Center = Vector3.Up,
                Radius = SolidRadius,
                Height = 4,
            }
        );
        solid.Add(
            new NavMeshObstacle
            {
                Center = Vector3.Up,
                Radius = SolidRadius,
                Size = new(2),
                CarveOnlyStationary = true,
            }
        );
    }
}
