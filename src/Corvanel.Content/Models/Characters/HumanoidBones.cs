namespace Corvanel.Content;

/// <summary>The names by which clips find the joints and props of a <see cref="HumanoidRig"/>.</summary>
public static class HumanoidBones
{
    public const string Hips = "Hips";
    public const string Chest = "Chest";
    public const string Head = "Head";
    public const string Eyes = "Eyes";
    public const string ArmL = "Arm L";
    public const string ArmR = "Arm R";
    public const string ForearmL = "Forearm L";
    public const string ForearmR = "Forearm R";
    public const string Wrist = "Wrist";
    public const string HandR = "Hand R";
    public const string ThighL = "Thigh L";
    public const string ThighR = "Thigh R";
    public const string ShinL = "Shin L";
    public const string ShinR = "Shin R";

    /// <summary>Everything that the hands carry between jobs.</summary>
    public const string Held = "Held";

    /// <summary>Holds a handle that runs along y, its blade facing z.</summary>
    public const string ToolHand = "Tool Hand";

    /// <summary>Holds what hangs down from the fist.</summary>
    public const string BagHand = "Bag Hand";

    public const string Pickaxe = "Pickaxe";
    public const string Sickle = "Sickle";
    public const string Shovel = "Shovel";
    public const string Hammer = "Hammer";
    public const string Rod = "Rod";
}
