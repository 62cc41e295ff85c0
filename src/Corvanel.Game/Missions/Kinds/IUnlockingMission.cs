namespace Corvanel;

/// <summary>A mission about something that is paid for and built, whose cost the panel lists.</summary>
public interface IUnlockingMission
{
    IUnlockableComplex LinkedBuilding { get; }
}
