/*
 * Keeps the world id that WorldController reads at loading and rewrites on a journey, and a list
 * of visited world indices without repeats.
 */
namespace Corvanel;

/// <summary>Which world the player is in.</summary>
public sealed class WorldGlobalSave : ISaveObject
{
    public List<int> alreadyVisitedWorlds = [];
    public string worldID = "";
    public string activeMissionName = "";

    public bool IsWorldAlreadyVisited(int index) => alreadyVisitedWorlds.Contains(index);

    public void OnWorldFirstTimeVisited(int index)
    {
        if (!IsWorldAlreadyVisited(index))
            alreadyVisitedWorlds.Add(index);
    }

    public void Flush() { }
}
