/*
 * Hands the building complex to the unlocking base as its linked building and loads a save type of
 * its own.
 */
namespace Corvanel;

/// <summary>Pay for a building and raise it.</summary>
public sealed class BuildingMission : UnlockingMission
{
    public required BuildingComplexBehavior BuildingComplex { get; init; }

    public override IUnlockableComplex LinkedBuilding => BuildingComplex;

    public override void Initialise() => LoadSave<Save>();

    public sealed class Save : MissionSave;
}
