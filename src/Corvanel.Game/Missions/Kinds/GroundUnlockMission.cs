/*
 * Hands a ground tile to UnlockingMission as its LinkedBuilding, so the inherited code starts,
 * tracks and finishes the mission.
 */
namespace Corvanel;

/// <summary>Open a ground tile.</summary>
public sealed class GroundUnlockMission : UnlockingMission
{
    public required GroundTileComplexBehavior GroundTile { get; init; }

    public override IUnlockableComplex LinkedBuilding => GroundTile;

    public override void Initialise() => LoadSave<Save>();

    public sealed class Save : MissionSave;
}
