/*
 * Checks which currencies have a panel in the on-screen column, and for how long. Every test gets
 * a fresh KitHost and a column built on its screen; it changes amounts through CurrencyController
 * and reads the result from Shown, which lists the panels in child order.
 */
using Corvanel.Content;
using static Corvanel.CurrencyType;

namespace Corvanel.Tests;

public sealed class CurrencyUITests : IDisposable
{
    private readonly KitHost host = new();
    private readonly CurrencyUIController column = CurrencyColumn.Build(KitHost.NewScreen(), Place.TopRight(300, 0));

    private IEnumerable<CurrencyType> Shown =>
        column.GetAllInChildren<CurrencyUI>().Select(panel => panel.Currency.CurrencyType);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_panel_stays_while_anything_is_held_and_goes_five_seconds_after_the_last()
    {
        column.Init(CurrencyController.Currencies);
        // The zeros would start the five-second wait, but the later 1500 must cancel it: Wood is
        // still there after six more seconds.
        foreach (var amount in (int[])[3, 0, 0, 1500])
        {
            CurrencyController.Set(Wood, amount);
            host.Run(2);
        }
        host.Run(6);
        Assert.Equal([Coins, Wood], Shown);
        Assert.Equal(
            ("1.5K", 268),
            (column.GetCurrencyUI(Wood)!.Text.Text, column.GetCurrencyUI(Wood)!.RectTransform.Size.X)
        );

        // Both are now empty, yet Coins stays because KitHost marks it DisplayAlways.
        CurrencyController.Set(Coins, 0);
        CurrencyController.Set(Wood, 0);
        host.Run(5.8f);
        Assert.Equal([Coins], Shown);

        CurrencyController.Add(Wood, 1);
        Assert.Equal([Coins, Wood], Shown);
    }

    [Fact]
    public void A_currency_that_is_hidden_for_good_or_was_never_held_gets_no_panel()
    {
        // Held before Init, so the panel is missing because of DisableCurrency and not for want of
        // an amount.
        CurrencyController.Set(Berries, 2);
        column.DisableCurrency(Berries);
        column.Init(CurrencyController.Currencies);

        CurrencyController.Add(Berries, 1);
        CurrencyController.Set(Wood, 0);

        Assert.Equal([Coins], Shown);
    }
}
