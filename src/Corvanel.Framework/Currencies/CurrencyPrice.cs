/*
 * Pairs a currency type with an amount and passes questions about the balance to
 * CurrencyController, which must be initialised for all but the texts. Ask EnoughMoneyOnBalance
 * before SubstractFromBalance, which takes the price without checking.
 */
namespace Corvanel;

/// <summary>A price in one currency.</summary>
public readonly record struct CurrencyPrice(CurrencyType CurrencyType, int Price)
{
    public const string TEXT_FORMAT = "<sprite name={0}>{1}";

    public Currency Currency => CurrencyController.GetCurrency(CurrencyType);
    public string FormattedPrice => CurrencyHelper.Format(Price);

    public bool EnoughMoneyOnBalance() => CurrencyController.HasAmount(CurrencyType, Price);

    public void SubstractFromBalance() => CurrencyController.Substract(CurrencyType, Price);

    /// <summary>
    /// Writes the price in full, where FormattedPrice would shorten 1500 to 1.5K.
    /// </summary>
    public string GetTextWithIcon() => string.Format(TEXT_FORMAT, CurrencyType, Price);

    public override string ToString() => $"{Price} {CurrencyType}";
}
