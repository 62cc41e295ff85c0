namespace Corvanel;

/// <summary>Every world, the first one first. A name or id that matches nothing gives the first world.</summary>
public sealed class WorldsDatabase
{
    public required WorldData[] Worlds { get; init; }

    public WorldData GetWorldByID(string? id) => Array.Find(Worlds, world => world.ID == id) ?? Worlds[0];

    public WorldData GetWorldByName(string name) => Array.Find(Worlds, world => world.Scene.Name == name) ?? Worlds[0];

    /// <summary>An index out of range gives a random world.</summary>
    public WorldData GetWorldByIndex(int index) => IsWorldExists(index) ? Worlds[index] : Rng.Rules.Pick(Worlds);

    public bool IsWorldExists(int index) => index >= 0 && index < Worlds.Length;

    public string GetWorldSceneName(int index) => Worlds[index % Worlds.Length].Scene.Name;
}
