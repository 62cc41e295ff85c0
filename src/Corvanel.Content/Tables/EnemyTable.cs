namespace Corvanel.Content;

/// <summary>The catalogue of enemies.</summary>
public static class EnemyTable
{
    public static EnemiesDatabase Database => field ??= new() { Enemies = [] };
}
