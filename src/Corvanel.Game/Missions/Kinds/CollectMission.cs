namespace Corvanel;

/// <summary>Gain an amount of a currency.</summary>
public sealed class CollectMission : CountingMission
{
    public override void Initialise() => Count = LoadSave<Save>();

    public sealed class Save : CountSave;
}
