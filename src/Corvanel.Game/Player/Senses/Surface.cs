namespace Corvanel;

/// <summary>What lies underfoot; the values are navigation area masks.</summary>
public enum Surface
{
    None = 0,
    Ground = NavMesh.Ground,
    Water = NavMesh.Water,
    Shore = NavMesh.Shore,
}
