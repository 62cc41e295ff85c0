using Corvanel.AI;
using static Corvanel.HelperTaskType;

namespace Corvanel.Content;

/// <summary>
/// The helpers' trades. Each rests where it was placed, and is given only jobs that its island has for it: a store
/// for what it gathers to take <see cref="Storing"/>, a workshop or kitchen that uses it to take
/// <see cref="ConverterStoring"/>. Either makes it carry what it gathers.
/// </summary>
public static class Helpers
{
    /// <summary>The wood store, the sawmill and the kiln all take wood on Hearth Isle.</summary>
    public static Trade Woodcutter => new(HelperModels.Woodcutter, GatherWood | Storing | ConverterStoring, Load: 10);

    /// <summary>Nothing on Pine Reach makes anything of stone, so it all goes into the store.</summary>
    public static Trade Miner => new(HelperModels.Miner, GatherStone | Storing, Load: 10);
    public static Trade Builder => new(HelperModels.Builder, Building, Load: 1);

    /// <summary>
    /// Each picks for one kitchen alone: what a kitchen takes, since anything else would clog the basket for good,
    /// and no more than one kind, since a basket full for a kitchen that is backed up would starve the other.
    /// </summary>
    public static Trade Forager => new(HelperModels.Forager, GatherBerry | ConverterStoring, Load: 12);

    /// <inheritdoc cref="Forager"/>
    public static Trade Gardener => new(HelperModels.Gardener, GatherPumpkin | ConverterStoring, Load: 8);
    public static Trade Fisher => new(HelperModels.Fisher, Fishing | ConverterStoring, Load: 4);

    /// <summary>Cuts fibre for the ropewalk, the one place that takes it from a helper.</summary>
    public static Trade Roper => new(HelperModels.Roper, GatherGrass | ConverterStoring, Load: 8);

    /// <summary>
    /// Shakes the palms and leaves the coconuts on the sand for the player to eat: nothing else takes them, so
    /// they never go into the basket, which stays empty and so never stops the work.
    /// </summary>
    public static Trade Beachcomber => new(HelperModels.Beachcomber, GatherCoconut, Load: 1);

    /// <summary>Keeps the helper out of sight until the tile opens.</summary>
    public static HelperBehavior JoinsWith(this HelperBehavior helper, GroundTileComplexBehavior tile)
    {
        helper.LinkedTiles.Add(tile);
        helper.SpecialOpeningLogic = helper.DisableObjectIfZoneIsLocked = true;
        return helper;
    }

    /// <summary>Keeps the helper out of sight until the building stands.</summary>
    public static HelperBehavior JoinsWith(this HelperBehavior helper, BuildingComplexBehavior building)
    {
        helper.LinkedBuildings.Add(building);
        helper.SpecialOpeningLogic = helper.DisableObjectIfZoneIsLocked = true;
        return helper;
    }

    /// <summary>How a helper looks, which jobs it takes and how many items it carries.</summary>
    public sealed record Trade(HumanoidModel Model, HelperTaskType Jobs, int Load)
    {
        /// <summary>How far from its rest point it takes jobs; 0 for the whole island.</summary>
        public float Range { get; init; }

        public HelperBehavior Build(Entity root, string id)
        {
            root.Layer = PhysicsHelper.LAYER_HELPER;
            root.Add(new Rigidbody { IsKinematic = true });

            // A trigger: pads notice it, and the player is never boxed in by it.
            root.Add(
                new CapsuleCollider
                {
                    Center = new(0, 0.8f, 0),
                    Radius = 0.35f,
                    Height = 1.6f,
                    IsTrigger = true,
                }
            );
            root.Add(new NavMeshAgent { Speed = 3.6f, StoppingDistance = 0.15f });
            root.Add<HelperStateMachine>();

            var restPoint = root.Parent!.Child($"{id} rest point").Transform;
            restPoint.Position = root.Transform.Position;
            return root.Add(
                new HelperBehavior
                {
                    ID = id,
                    DefaultGraphics = BuildBody(root.Child("Figure")),
                    CustomRestPoint = restPoint,
                    OpeningAnimation = HumanoidClips.Beckon,
                    AvailableTaskTypes = Jobs,
                    TasksDistance = Range,
                    EmoteBehavior = CharacterSigns.Emote(root, 1.7f),
                    Inventory = new() { MaxCapacity = Load },
                }
            );
        }

        private HelperGraphics BuildBody(Entity body)
        {
            var rig = new HumanoidRig(body, Model);
            if (Jobs.HasFlag(GatherWood))
                rig.ToolBone.Child("Axe").Add(new MeshRenderer { Mesh = ToolModels.Axes[1] });

            return body.Add(
                new HelperGraphics
                {
                    Animator = body.Add(new Animator { Controller = HumanoidAnimators.Helper }),
                    InteractionAnimations =
                        Jobs == Building ? ToolTemplates.EquipBuilder(rig) : ToolTemplates.Equip(rig),
                }
            );
        }
    }
}
