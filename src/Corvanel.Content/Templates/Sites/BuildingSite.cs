namespace Corvanel.Content;

/// <summary>
/// Sets a root up for a building that is bought, hammered up and then pops into being. Fill <see cref="Model"/> and
/// <see cref="Opened"/>, then <see cref="Finish"/> with a building that uses <see cref="Opened"/>, <see cref="Closed"/> and <see cref="Pop"/>.
/// </summary>
public sealed class BuildingSite
{
    private readonly Entity root;
    private readonly Vector2 size;
    private readonly Sprite icon;

    /// <param name="size">Of the ground that the building covers, without its pads.</param>
    public BuildingSite(Entity root, Vector2 size, Sprite icon)
    {
        (this.root, this.size, this.icon) = (root, size, icon);
        PadAt = new(0, 0, -size.Y / 2 - 0.95f);

        Building = root.Child("Building");
        Closed = Building.Child("Closed");
        Opened = Building.Child("Opened");
        Model = Opened.Child("Model");
        Pop = Building.Add(
            new Popping
            {
                ObjectsToAppear = [Model.Transform],
                ScaleDuration = 0.45f,
                RadomDelay = 0.1f,
                Radius = size.Length() / 2,
            }
        );
    }

    public Vector3 PadAt { get; init; }

    /// <summary>Where the pegs and the scaffold stand.</summary>
    public Vector3 WorksAt { get; init; }

    /// <summary>Whether the scaffold blocks the way.</summary>
    public bool IsSolid { get; init; } = true;

    /// <summary>Whether the ground is pegged out beforehand.</summary>
    public bool HasPlot { get; init; } = true;

    /// <summary>Carries the building's component.</summary>
    public Entity Building { get; }
    public Entity Closed { get; }

    /// <summary>For pads, panels, piles and colliders.</summary>
    public Entity Opened { get; }

    /// <summary>The part of <see cref="Opened"/> that pops up: meshes only.</summary>
    public Entity Model { get; }
    public AnimationForUnlockable Pop { get; }

    /// <summary>Without a cost the building stands from the start; without hits it needs no hammering.</summary>
    public BuildingComplexBehavior Finish(BuildingBehavior building, string id, ResourcesList cost, int hits = 0)
    {
        if (HasPlot)
            Closed.Child("Plot", WorksAt).Add(new MeshRenderer { Mesh = SiteModels.Plot(size), CastsShadows = false });

        return root.Add(
            new BuildingComplexBehavior
            {
                ID = id,
                Unlockable = Building.Add(building),
                Purchaser = cost.Count > 0 ? Sites.Purchase(root, PadAt, icon, WorksAt.AddToY(0.3f)) : null,
                ConstructionPoint = hits > 0 ? Sites.Construction(root, WorksAt, size, IsSolid) : null,
                Cost = cost,
                ConstructionHitsRequired = hits,
            }
        );
    }

    private sealed class Popping : ScaleAnimationForUnlockable
    {
        public float Radius { get; init; }

        public override void RunUnlockedAnimation()
        {
            base.RunUnlockedAnimation();
            Effects.Unlock(Entity, radius: Radius).Play();
        }
    }
}
