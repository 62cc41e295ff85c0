namespace Corvanel.Content;

/// <summary>Keeps a world's meshes and heights, so that only the first visit pays for making them.</summary>
[Retained]
internal static class TerrainCache
{
    private static readonly Dictionary<string, object> made = [];

    public static T Get<T>(string key, Func<T> make)
        where T : class => made.GetValueOrDefault(key) as T ?? (T)(made[key] = make());
}
