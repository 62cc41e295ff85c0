using static Corvanel.Content.HumanoidBones;

namespace Corvanel.Content;

/// <summary>A jointed figure about 1.7 high, facing z, built under an entity that may then be scaled and animated.</summary>
public sealed class HumanoidRig
{
    public const float HipHeight = 0.55f;
    public const float ThighLength = 0.25f;
    public const float ShinLength = HipHeight - ThighLength;
    public const float UpperArmLength = 0.21f;

    /// <summary>From the elbow to the middle of the fist.</summary>
    public const float ForearmLength = 0.22f;

    /// <summary>From the waist to the neck.</summary>
    public const float ChestHeight = 0.44f;

    /// <summary>From the neck.</summary>
    public const float EyeHeight = 0.28f;

    /// <summary>Props are drawn larger than life, to be seen from afar.</summary>
    private const float ToolScale = 1.15f;

    private static readonly Vector3 AlongHandle = new(90, 0, 0);

    private readonly Material material = new();
    private readonly Entity hand;

    public HumanoidRig(Entity root, HumanoidModel model)
    {
        var hips = Part(root, Hips, model.Hips, y: HipHeight);
        var chest = Part(hips, Chest, model.Chest, y: 0.05f);
        var head = Part(chest, Head, model.Head, y: ChestHeight);
        Part(head, Eyes, model.Eyes, y: EyeHeight).Require<MeshRenderer>().CastsShadows = false;
        Leg(ThighL, ShinL, -model.HipWidth / 2);
        Leg(ThighR, ShinR, model.HipWidth / 2);
        Arm(ArmL, ForearmL, -model.ShoulderWidth / 2);
        hand = Arm(ArmR, ForearmR, model.ShoulderWidth / 2).Child(Wrist, new(0, -ForearmLength, 0)).Child(HandR);

        hand.Transform.LocalScale = new(ToolScale);
        var held = hand.Child(Held);
        ToolBone = held.Child(ToolHand, turn: AlongHandle);
        BagBone = held.Child(BagHand);
        ToolHolder = hand.Child("Tool Holder", turn: AlongHandle);
        ToolHolder.Add<ToolsPlacementHelper>();
        BodyRenderer = chest.Require<MeshRenderer>();

        void Leg(string thigh, string shin, float x) =>
            Part(Part(hips, thigh, model.Thigh, x), shin, model.Shin, y: -ThighLength);

        Entity Arm(string arm, string forearm, float x) =>
            Part(Part(chest, arm, model.UpperArm, x, 0.35f), forearm, model.Forearm, y: -UpperArmLength);
    }

    /// <summary>Every part shares its material, so flashing this flashes the whole figure.</summary>
    public MeshRenderer BodyRenderer { get; }

    /// <summary>For an axe or a weapon, which is put away during work that has a prop of its own.</summary>
    public Entity ToolBone { get; }
    public Entity BagBone { get; }

    /// <summary>Its first child is the one tool with a behaviour: a rod or a hammer.</summary>
    public Entity ToolHolder { get; }

    /// <summary>Puts a tool in the right hand that stays hidden until a clip shows it by this name.</summary>
    public void Prop(string name, Mesh mesh)
    {
        var prop = hand.Child(name, turn: AlongHandle);
        prop.Add(new MeshRenderer { Mesh = mesh });
        prop.SetActive(false);
    }

    private Entity Part(Entity parent, string name, Mesh mesh, float x = 0, float y = 0)
    {
        var part = parent.Child(name, new(x, y, 0));
        part.Add(new MeshRenderer { Mesh = mesh, Material = material });
        return part;
    }
}
