namespace Corvanel;

/// <summary>What every stage of a global upgrade has.</summary>
public abstract class GlobalUpgradeStage
{
    /// <summary>The price of reaching this stage; never paid for the first.</summary>
    public int Price { get; init; }
    public CurrencyType CurrencyType { get; init; }

    /// <summary>The tool that this stage brings, in place of the owned one whose id contains <see cref="BaseID"/>.</summary>
    public string ToolID { get; init; } = "";
    public string BaseID { get; init; } = "";
    public Sprite? PreviewSprite { get; init; }

    /// <summary>The number that descriptions show for this stage.</summary>
    protected internal abstract float ShownValue { get; }
}
