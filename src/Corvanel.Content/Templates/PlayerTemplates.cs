/*
 * Assembles the player from two independent halves. BuildPlayer, run through the Player template,
 * gives a root its physics, health and breath pools, reach triggers and flashlight. BuildSkin
 * gives a root the rig, animator and graphics for one humanoid model. Both pass finished child
 * components into the main component's initializer, so its references are set before it joins the
 * root. Heights are measured from the root's origin, which lies at the feet.
 */
namespace Corvanel.Content;

/// <summary>The player's character and the bodies that it wears.</summary>
public static class PlayerTemplates
{
    /// <summary>
    /// Moving this moves both bars, since breath is derived from it: 2.35 + 0.55 = 2.9.
    /// </summary>
    private const float BarHeight = 2.35f;

    /// <summary>Breath floats one bar above health, so that a swimmer sees both.</summary>
    private const float BreathBarHeight = BarHeight + 0.55f;

    /// <summary>A swimmer's origin lies this far under the surface.</summary>
    private const float Draught = 0.3f;

    public static Template Player => field ??= new("Player", BuildPlayer);

    /// <summary>
    /// The rig has to come first, because the equipped tools, the bones and the body renderer are
    /// all taken from it. The water trail sits at 0.3 + 0.03 = 0.33 above the origin, just clear of
    /// the surface when the origin lies one draught below it.
    /// </summary>
    public static void BuildSkin(Entity root, HumanoidModel model)
    {
        var rig = new HumanoidRig(root, model);
        root.Add<PlayerAnimationHandler>();
        root.Add(
            new PlayerGraphics
            {
                Animator = root.Add(new Animator { Controller = HumanoidAnimators.Player }),
                InteractionAnimations = ToolTemplates.Equip(rig),
                Bones = [rig.ToolBone.Transform, rig.BagBone.Transform],
                BodyRenderer = rig.BodyRenderer,
                FlashesOnHit = true,
                FlashEmissionColor = Palette.Danger,
                Dust = Effects.Dust(root),
                DustEmissionCurve = Curve.Linear((0.3f, 0), (1, 1)),
                WaterTrail = Effects.WaterTrail(root, new(0, Draught + 0.03f, 0)),
                NearShoreSubmersionCurve = Curve.Linear((0, 0), (1, -0.12f)),
            }
        );
    }

    private static void BuildPlayer(Entity root)
    {
        root.Tag = PhysicsHelper.TAG_PLAYER;
        root.Layer = PhysicsHelper.LAYER_CHARACTER;
        root.Add(new Rigidbody { IsCharacter = true });
        // The capsule is centred at half its height, 0.8 of 1.6, so its bottom touches the root's
        // origin.
        root.Add(
            new PlayerBehavior
            {
                CharacterCollider = root.Add(
                    new CapsuleCollider
                    {
                        Center = new(0, 0.8f, 0),
                        Radius = 0.35f,
                        Height = 1.6f,
                    }
                ),
                POI = root.Child("POI").Transform,
                Health = Pool(root.Child("Health"), Palette.Danger, Icons.Heart),
                SwimmingEnergy = Breath(root.Child("Breath")),
                HittableTrigger = Reach(root, "Reach", 1.05f).Add<PlayerHittableTrigger>(),
                ResourcesTrigger = Reach(root, "Pick-up", 1.35f).Add<PlayerResourcesTrigger>(),
                WaterDetector = root.Add(new PlayerWaterDetector { WaterAudioHelper = Sounds.WaterHandler(root) }),
                FallingParticle = Effects.Landing(root),
                WaterFallingParticle = Effects.Splash(root, new(0, Draught, 0), size: 1.5f),
                CustomFlyingResourceAnimation = new FlyingResourceBezierAnimation
                {
                    MoveDuration = 0.45f,
                    MoveRightOffset = new(-0.5f, 0.5f),
                },
            }
        );
        AddFlashlight(root.Child("Flashlight Mount"));
    }

    /// <summary>
    /// Health and breath are both HealthBehavior components, so each pool gets a child of its own,
    /// which also carries its bar.
    /// </summary>
    private static HealthBehavior Pool(Entity owner, Color color, Sprite icon) =>
        owner.Add(new HealthBehavior { Healthbar = CharacterSigns.HealthBar(owner, BarHeight, color, icon) });

    private static HealthBehavior Breath(Entity owner) =>
        owner.Add(new HealthBehavior { Healthbar = CharacterSigns.BreathBar(owner, BreathBarHeight) });

    /// <summary>
    /// Returns the child that holds the collider, so that the caller can put the trigger component
    /// on the same entity as the sphere.
    /// </summary>
    private static Entity Reach(Entity root, string name, float radius)
    {
        var reach = root.Child(name);
        reach.Add(
            new SphereCollider
            {
                Center = new(0, 0.5f, 0),
                Radius = radius,
                IsTrigger = true,
            }
        );
        return reach;
    }

    /// <summary>
    /// The three beam spheres get radii of 0.76, 1.21 and 1.84 at distances 1.2, 2.7 and 4.8. Each
    /// overlaps the next, so the beam has no gap along its axis.
    /// </summary>
    private static void AddFlashlight(Entity mount)
    {
        var lamp = Lights.Flashlight(mount, new(0, 0.85f, 0.45f));
        lamp.Child("Body", new(0, 0, -0.1f))
            .Add(new MeshRenderer { Mesh = ToolModels.Flashlight, CastsShadows = false });

        // Spheres that widen with the beam: a deer that touches one is blinded.
        foreach (var distance in new[] { 1.2f, 2.7f, 4.8f })
            lamp.Child("Beam", new(0, 0, distance))
                .Add(new SphereCollider { Radius = 0.4f + distance * 0.3f, IsTrigger = true });

        // The lamp starts switched off, along with its body and beam spheres. The controller goes
        // on the mount, which stays active, and not on the lamp that it is given as its root.
        lamp.SetActive(false);
        mount.Add(new FlashLightController { Root = lamp });
    }
}
