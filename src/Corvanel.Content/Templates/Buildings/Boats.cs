/*
 * Builds the boats that take the player to another world, each with a pad on the shore. Raft
 * berths straight at its root, while Rowboat first sets up a building site and puts the pad under
 * its opened part and the boat under its model. Both end in Berth, which moors the boat, gives it
 * its clips and passage, and then places on the shore the trigger and the zone that refers to that
 * passage.
 */
namespace Corvanel.Content;

/// <summary>The boats between the worlds. The root is the pad on the shore; the boat lies off it, bow out, on a bearing.</summary>
public static class Boats
{
    /// <summary>
    /// Shorter than the Move clip, which lasts 3 seconds, so a delay counted from the start of that
    /// clip ends while the boat is still under way.
    /// </summary>
    private const float SailingSeconds = 1.8f;

    /// <summary>
    /// One controller serves all boats. Idle ends on the same keys it starts with, so its loop has
    /// no jump; Move plays once and ends 9 units along Z.
    /// </summary>
    private static AnimatorController Sailing =>
        field ??= AnimatorController.Of(
            new AnimationClip("Idle", 3.2f, loops: true)
            {
                Tracks =
                [
                    new("", BoneChannel.Offset, new(0, default), new(1.6f, new(0, 0.07f, 0)), new(3.2f, default)),
                    new(
                        "",
                        BoneChannel.Turn,
                        new(0, new(1, 0, -2)),
                        new(1.3f, new(-1.5f, 0, 2)),
                        new(3.2f, new(1, 0, -2))
                    ),
                ],
            },
            new AnimationClip("Move", 3f, loops: false)
            {
                Tracks =
                [
                    new("", BoneChannel.Offset, new(0, default), new(3f, new(0, 0, 9), KeyEase.In)),
                    new(
                        "",
                        BoneChannel.Turn,
                        new(0, default),
                        new(0.8f, new(-4, 0, 2)),
                        new(1.8f, new(-2, 0, -2)),
                        new(3f, default)
                    ),
                ],
            }
        );

    /// <param name="distance">From the pad to the middle of the raft.</param>
    public static WorldChangeZoneBehavior Raft(
        Entity root,
        int worldIndex,
        float bearing = 180f,
        float distance = 2.9f
    ) => Berth(root, root, BoatModels.Raft, worldIndex, bearing, distance);

    /// <summary>It is paid for and hammered together on the shore, where its pad appears afterwards.</summary>
    public static (BuildingComplexBehavior Complex, WorldChangeZoneBehavior Zone) Rowboat(
        Entity root,
        string id,
        ResourcesList cost,
        int hits,
        int worldIndex,
        float bearing = 180f,
        float distance = 2.9f
    )
    {
        // The negative distance puts the building pad 2.4 from the root on the side away from the
        // boat.
        var site = new BuildingSite(root, new(2.2f), Icons.Boat) { PadAt = Solids.Polar(bearing, -2.4f) };
        // The berth's shore is a child of the opened part, so the pad and its trigger come and go
        // with it, while the boat belongs to the model.
        var zone = Berth(site.Opened.Child("Berth"), site.Model, BoatModels.Rowboat, worldIndex, bearing, distance);
        return (
            site.Finish(
                new RowboatBuilding
                {
                    OpenedVisuals = site.Opened,
                    ClosedVisuals = site.Closed,
                    UnlockAnimation = site.Pop,
                },
                id,
                cost,
                hits
            ),
            zone
        );
    }

    private static WorldChangeZoneBehavior Berth(
        Entity shore,
        Entity water,
        Mesh model,
        int worldIndex,
        float bearing,
        float distance
    )
    {
        var mooring = water.Child("Mooring").Transform;
        // The offset is added to the shore's world position, then the height is replaced by sea
        // level, so the boat floats right however high the pad lies. The shore must already stand
        // in its place, as this is worked out once.
        mooring.SetPositionAndRotation(
            (shore.Transform.Position + Solids.Polar(bearing, distance)) with
            {
                Y = Levels.Sea,
            },
            Quaternion.Euler(0, bearing, 0)
        );

        // The mooring holds the place and the bearing, which leaves the boat's own transform to
        // the animator.
        var boat = mooring.Entity.Child("Boat");
        boat.Add(new MeshRenderer { Mesh = model });
        boat.Add(new Animator { Controller = Sailing });
        // The seat is a child of the boat, so whoever is held there moves with it.
        var passage = boat.Add(
            new WorldChangeRaftBehavior
            {
                PlayerHolderTransform = boat.Child("Seat", new(0, BoatModels.SeatHeight, 0.25f)).Transform,
                SplashParticleSystem = Effects.BoatWake(boat),
                WorldChangeEventDelay = SailingSeconds,
            }
        );

        Pads.Mark(shore, default, Icons.Boat, Pads.Violet);
        // Centred one unit up and two high, the box reaches from the ground of the pad to 2. As a
        // trigger it does not block the way.
        shore.Add(
            new BoxCollider
            {
                Center = Vector3.Up,
                Size = new(1.4f, 2, 1.4f),
                IsTrigger = true,
            }
        );
        // The zone sits on the same entity as the trigger, and it needs the passage, so the boat
        // is built first.
        return shore.Add(new WorldChangeZoneBehavior { WorldIndex = worldIndex, ChangeSpecialBehavior = passage });
    }
}
