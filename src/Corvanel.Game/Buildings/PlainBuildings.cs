namespace Corvanel;

// Buildings that only appear: whatever they do comes from the things in their opened visuals.
public sealed class BridgeBuildingBehavior : BuildingBehavior;

public sealed class RampBuildingBehavior : BuildingBehavior;

public sealed class RowboatBuilding : BuildingBehavior;

public sealed class UpgradesBuilding : BuildingBehavior;
