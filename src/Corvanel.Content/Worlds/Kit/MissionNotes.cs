namespace Corvanel.Content;

/// <summary>What a designer adds to a mission of a <see cref="MissionChain"/>: where it points, and what it gives.</summary>
public static class MissionNotes
{
    /// <summary>Low enough to fit between a pad and the price that hangs over it.</summary>
    private const float OnTheGround = 0.15f;

    private const float OverLowThings = 1.3f;

    /// <summary>A marker over the mission's target, and an arrow at the player's feet.</summary>
    public static Mission Pointed(this Mission mission, float height = OnTheGround, bool withArrow = true)
    {
        (mission.ShowPositionPointer, mission.ShowGuidingArrow) = (true, withArrow);
        mission.PointerPositionOffset = new(0, height, 0);
        return mission;
    }

    /// <summary>Points at a place of the world.</summary>
    public static Mission At(this Mission mission, Vector3 place, float height = OverLowThings, bool withArrow = true)
    {
        mission.CustomPointerLocation = mission.Entity.Child("Target").SetPosition(place).Transform;
        return mission.Pointed(height, withArrow);
    }

    /// <summary>Points at a place where fish bite, starting from this one.</summary>
    public static Mission AtBites(this Mission mission, FishingPlaceBehavior first)
    {
        mission.At(first.Position);
        mission.Entity.Add(new BiteFinder { Mission = mission });
        return mission;
    }

    /// <summary>Points at a chest or a dig spot while it is there, and then at the nearest treasure that holds the goods.</summary>
    public static Mission AtTreasure(this Mission mission, Component treasure)
    {
        mission.At(treasure.Transform.Position);
        mission.Entity.Add(new TreasureFinder { Mission = (CountingMission)mission, Treasure = treasure });
        return mission;
    }

    /// <summary>Points at the pad on which something is paid for.</summary>
    public static Mission AtPad<T>(this Mission mission, AbstractComplexBehavior<T, PurchasePoint> complex)
        where T : Component, IUnlockable =>
        mission.At(complex.Purchaser?.Transform.Position ?? complex.Position, OnTheGround);

    /// <summary>Points between a workshop's two pads.</summary>
    public static Mission AtWorkshop(this Mission mission, BuildingComplexBehavior workshop) =>
        mission.At(workshop.Position.AddToZ(-1.4f), OnTheGround);

    /// <summary>The target lies behind that door, so pointers lead there first.</summary>
    public static Mission Behind(this Mission mission, SubworldEntrance door)
    {
        (mission.IsTargetInSubworld, mission.SubworldEntrance, mission.SubworldBehavior) = (
            true,
            door,
            door.SubworldBehavior
        );
        return mission;
    }

    /// <summary>The camera shows the target when the mission starts.</summary>
    public static Mission Previewed(this Mission mission)
    {
        mission.CameraPreviewAtStart = true;
        return mission;
    }

    public static Mission Pays(this Mission mission, int coins)
    {
        mission.ResourceReward = new(CurrencyType.Coins, coins);
        return mission;
    }

    /// <summary>Opens a kind of work, and presents its tool.</summary>
    public static Mission Unlocks(this Mission mission, InteractionAnimationType work, Sprite tool, string text)
    {
        mission.RewardType = MissionRewardType.Tool;
        mission.ToolsReward = new(work, new() { PreviewIcon = tool, MainText = text });
        return mission;
    }

    /// <summary>Presents the building that the mission has raised.</summary>
    public static Mission Presents(this Mission mission, Sprite picture, string text)
    {
        mission.RewardType = MissionRewardType.Generic;
        mission.GenericReward = new(
            new()
            {
                HeaderText = "YOU BUILT",
                PreviewIcon = picture,
                MainText = text,
            }
        );
        return mission;
    }
}
