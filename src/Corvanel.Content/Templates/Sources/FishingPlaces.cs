namespace Corvanel.Content;

/// <summary>A pad at the water's edge, and the ripples that one casts into from it.</summary>
public static class FishingPlaces
{
    /// <param name="root">On walkable land or a jetty, so that helpers can reach it.</param>
    /// <param name="water">From the root to where the fish bite; its height is ignored.</param>
    public static FishingPlaceBehavior Build(Entity root, Vector3 water)
    {
        var spot = root.Child("Water", water);
        spot.Transform.Position = spot.Transform.Position.SetY(Levels.Sea);

        root.Layer = PhysicsHelper.LAYER_HITTABLE;
        root.Add(
            new SphereCollider
            {
                Center = new(0, 0.5f, 0),
                Radius = 0.4f,
                IsTrigger = true,
            }
        );
        var place = root.Add(
            new FishingPlaceBehavior
            {
                InteractionAnimationType = InteractionAnimationType.Fishing,
                RotateBeforeHit = true,
                SnappingSpeedMultiplier = 10,
                HitsToDestroy = 4,
                RespawnDuration = 8,
                Lifetime = new(60, 90),
                DropType = CurrencyType.Fish,
                HitAudioClip = Sounds.Catch,
                VisualsParticleSystem = Effects.Ripples(spot),
                CatchParticleSystem = Effects.Splash(spot, size: 0.7f),
                FishingPointTransform = spot.Transform,
            }
        );

        var shoal = spot.Child("Shoal", new(0, 0.07f, 0));
        shoal.Add(
            new MeshRenderer
            {
                Mesh = SiteModels.Shoal,
                Material = Materials.Translucent,
                CastsShadows = false,
            }
        );
        root.Add(
            new Signs
            {
                Place = place,
                Shoal = shoal.Transform,
                Pad = Pads.Mark(root, default, Icons.Fish, Pads.Violet).Transform,
            }
        );
        return place;
    }

    /// <summary>Shows the pad and the circling fish only while they bite.</summary>
    private sealed class Signs : Component
    {
        private float shown = 0.01f;

        public required FishingPlaceBehavior Place { get; init; }
        public required Transform Shoal { get; init; }
        public required Transform Pad { get; init; }

        protected override void OnUpdate()
        {
            if (shown == 0 && !Place.IsActive)
                return;

            shown = Scalar.MoveTowards(shown, Place.IsActive ? 1 : 0, 3 * Time.Delta);
            Shoal.LocalScale = Pad.LocalScale = new(Scalar.SmoothStep(0, 1, shown));
            Shoal.Rotate(new(0, 70 * Time.Delta, 0));
        }
    }
}
