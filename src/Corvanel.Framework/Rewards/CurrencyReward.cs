/*
 * Shows a set of currency amounts on an offer and pays them out. Init fills the icons and labels,
 * and ApplyReward either pays directly or hands Pay to a floating cloud as its callback. In the
 * cloud case the balance has not changed yet when ApplyReward returns.
 */
namespace Corvanel;

/// <summary>Gives currencies, at once or when a cloud of icons arrives.</summary>
public sealed class CurrencyReward : Reward
{
    public required CurrencyData[] Currencies { get; init; }
    public bool SpawnCurrencyCloud { get; init; }
    public CurrencyType CurrencyCloudType { get; init; }
    public int CloudElementsAmount { get; init; } = 10;
    public RectTransform? CurrencyCloudSpawnPoint { get; init; }
    public RectTransform? CurrencyCloudTargetPoint { get; init; }

    public override void Init()
    {
        foreach (var data in Currencies)
        {
            // The short format affects only the label; Pay adds the exact Amount.
            var amount = data.FormatTheNumber ? CurrencyHelper.Format(data.Amount) : data.Amount.ToString();
            data.CurrencyImage?.Sprite = CurrencyController.GetCurrency(data.CurrencyType).Icon;
            // With the default "x{0}" an amount of 50 shows as "x50"; an empty format shows the
            // bare number.
            data.AmountText?.Text = data.TextFormating.Length > 0 ? string.Format(data.TextFormating, amount) : amount;
        }
    }

    public override void ApplyReward()
    {
        // Both points must exist, or the payment is made at once, so a missing point costs the
        // effect and not the reward.
        if (SpawnCurrencyCloud && CurrencyCloudSpawnPoint.Exists() && CurrencyCloudTargetPoint.Exists())
            FloatingCloud.SpawnCurrency(
                CurrencyCloudType.ToString(),
                CurrencyCloudSpawnPoint,
                CurrencyCloudTargetPoint,
                CloudElementsAmount,
                "",
                Pay
            );
        else
            Pay();
    }

    private void Pay()
    {
        // One cloud stands for the whole reward: its type sets the icons, while every entry is
        // paid here.
        foreach (var data in Currencies)
            CurrencyController.Add(data.CurrencyType, data.Amount);
    }

    /// <summary>One amount of the reward, and where the offer shows it.</summary>
    public sealed record CurrencyData(CurrencyType CurrencyType, int Amount)
    {
        public Image? CurrencyImage { get; init; }
        public Label? AmountText { get; init; }
        public string TextFormating { get; init; } = "x{0}";
        public bool FormatTheNumber { get; init; }
    }
}
