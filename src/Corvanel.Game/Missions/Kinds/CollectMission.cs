namespace Corvanel;

/// <summary>Gain an amount of a currency.</summary>
public sealed class CollectMission : CountingMission
{
    public override void Initialise() => LoadCount<Save>();

    public sealed class Save : CountSave;
}
