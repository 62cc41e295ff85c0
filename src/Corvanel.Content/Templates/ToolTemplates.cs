/*
 * Builds the tools a figure holds and ties them to the data its work runs on. Rod and Hammer are
 * templates made at first read and reused after that; their build methods put together mesh, child
 * objects and tool behaviour. Equip and EquipBuilder instantiate them, inactive, under the rig's
 * tool holder and return an Interaction that points at the same holder, so tools and Interaction
 * belong to one rig.
 */
namespace Corvanel.Content;

/// <summary>The props that work clips show in a worker's hand.</summary>
public static class ToolTemplates
{
    public static Template Rod => field ??= new(HumanoidBones.Rod, BuildRod);

    public static Template Hammer => field ??= new(HumanoidBones.Hammer, BuildHammer);

    /// <summary>Hands the figure every prop, hidden, and returns what plays its work.</summary>
    public static Interaction Equip(HumanoidRig rig)
    {
        rig.Prop(HumanoidBones.Pickaxe, ToolModels.Pickaxe);
        rig.Prop(HumanoidBones.Sickle, ToolModels.Sickle);
        rig.Prop(HumanoidBones.Shovel, ToolModels.Shovel);
        rig.Prop(HumanoidBones.Hammer, ToolModels.Hammer);
        // Prop takes a mesh, but the rod also needs its line, its float and a behaviour, so it
        // comes from the template.
        Rod.Instantiate(rig.ToolHolder.Transform, active: false);
        return new() { Data = WorkTable.Data, ToolHolder = rig.ToolHolder.Transform };
    }

    /// <summary>A builder needs nothing but a hammer, so his takes the rod's place and strikes sparks.</summary>
    public static Interaction EquipBuilder(HumanoidRig rig)
    {
        Hammer.Instantiate(rig.ToolHolder.Transform, active: false);
        return new() { Data = WorkTable.Builder, ToolHolder = rig.ToolHolder.Transform };
    }

    private static void BuildHammer(Entity root)
    {
        root.Add(new MeshRenderer { Mesh = ToolModels.Hammer });
        root.Add(
            new HammerToolBehavior
            {
                HitParticleSpawnPoint = root.Child("Face", new(0, 0.47f, 0.18f)).Transform,
                HitParticleSystem = Effects.HammerHit(root),
            }
        );
    }

    private static void BuildRod(Entity root)
    {
        root.Add(new MeshRenderer { Mesh = ToolModels.Rod });
        // The float is made first because the behaviour below takes its transform, together with
        // the tip and the line.
        var bobber = root.Child("Float");
        bobber.Add(new MeshRenderer { Mesh = ToolModels.FishingFloat, CastsShadows = false });
        root.Add(
            new FishingRodToolBehavior
            {
                LineStartPoint = root.Child("Tip", ToolModels.RodTip).Transform,
                LineRenderer = root.Add(
                    new LineRenderer
                    {
                        PositionCount = 2,
                        UseWorldSpace = true,
                        WidthMultiplier = 0.03f,
                        Material = Materials.Bright,
                        Color = Palette.Foam,
                    }
                ),
                FishingFloat = bobber.Transform,
            }
        );
    }
}
