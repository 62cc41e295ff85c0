namespace Corvanel;

/// <summary>What is stored of every mission. Each kind derives its own.</summary>
public class MissionSave : ISaveObject
{
    public Mission.Stage missionStage;
    public string missionID = "";

    private Mission? mission;

    public Mission.Stage MissionStage => missionStage;
    public string MissionID => missionID;

    /// <summary>Follows that mission from now on, and gives the stage that it should resume at.</summary>
    public Mission.Stage LinkMission(Mission mission)
    {
        // On a return to a world, its former mission may have moved on after the last flush.
        Flush();
        this.mission = mission;
        missionID = mission.ID;
        missionStage = (Mission.Stage)
            SavedValue.Within(
                (int)missionStage,
                (int)Mission.Stage.Uninitialised,
                (int)Mission.Stage.Collected,
                $"[Missions]: The stage of {mission.ID}"
            );
        return missionStage;
    }

    public void Flush()
    {
        if (mission is not null)
            missionStage = mission.MissionStage;
    }

    /// <summary>Keeps the stage that the mission had reached, and lets go of it along with its world.</summary>
    public void Unlink()
    {
        Flush();
        mission = null;
    }
}
