namespace Corvanel;

/// <summary>A job has one kind; a helper has a mask of the kinds that it may do.</summary>
[Flags]
public enum HelperTaskType
{
    GatherWood = 1,
    GatherStone = 2,
    GatherBerry = 4,
    GatherCoconut = 8,
    GatherGrass = 16,
    GatherPumpkin = 32,
    Gathering = 63,
    Storing = 1024,
    ConverterStoring = 2048,
    Building = 32768,
    Fishing = 65536,
}

public static class TaskExtensions
{
    public static bool IsTypeAvailable(this HelperTaskType availableTasks, HelperTaskType type) =>
        type != 0 && (availableTasks & type) == type;
}
