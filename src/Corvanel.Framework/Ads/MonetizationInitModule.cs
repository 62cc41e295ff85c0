namespace Corvanel;

/// <summary>Starts the monetization module and its ads manager.</summary>
public sealed class MonetizationInitModule : InitModule
{
    public override string ModuleName => "Monetization";

    public required MonetizationSettings Settings { get; init; }

    public override void CreateComponent()
    {
        Monetization.Init(Settings);
        AdsManager.Init(Settings);
    }
}
