namespace Corvanel;

/// <summary>What a mission gives. A generic reward grants nothing; it only announces something.</summary>
public enum MissionRewardType
{
    Resources = 0,
    Tool = 1,
    Generic = 2,
}
