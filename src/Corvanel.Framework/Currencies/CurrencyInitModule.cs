namespace Corvanel;

/// <summary>Fills the currency controller at start-up. Comes after the save module.</summary>
public sealed class CurrencyInitModule : InitModule
{
    public required CurrencyDatabase CurrenciesDatabase { get; init; }

    public override string ModuleName => "Currencies";

    public override void CreateComponent() => CurrencyController.Init(CurrenciesDatabase);
}
