/*
 * Checks currency amounts as they are shown, changed, saved and loaded. Apart from the formatting
 * cases, each test gets its host from Launch, which starts the save before the currencies, and
 * then works through the static CurrencyController. Where a test relaunches the host, the amounts
 * it reads afterwards come from the save, so that is where defaults and limits on loaded values
 * show.
 */
using static Corvanel.CurrencyType;

namespace Corvanel.Tests;

public class CurrencyTests
{
    /// <summary>
    /// Short amounts keep three significant digits and drop trailing zeros: 12345 becomes 12.3K and
    /// 9999 rounds up to 10K. Rounding must not spill into the next unit, so 999999 stays at 999K.
    /// A negative amount comes back unshortened.
    /// </summary>
    [Theory]
    [InlineData(-1500, "-1500")]
    [InlineData(999, "999")]
    [InlineData(1001, "1K")]
    [InlineData(1234, "1.23K")]
    [InlineData(1500, "1.5K")]
    [InlineData(9999, "10K")]
    [InlineData(12345, "12.3K")]
    [InlineData(15000, "15K")]
    [InlineData(99999, "100K")]
    [InlineData(999999, "999K")]
    [InlineData(1000000, "1M")]
    [InlineData(int.MaxValue, "2.15B")]
    public void Amounts_are_shown_short(int amount, string text) => Assert.Equal(text, CurrencyHelper.Format(amount));

    [Fact]
    public void Changes_are_announced_and_saved_and_the_default_applies_only_once()
    {
        using var host = Launch(() =>
            [new() { CurrencyType = Coins, DefaultAmount = 25 }, new() { CurrencyType = Wood }]
        );
        List<(CurrencyType, int)> heard = [];
        CurrencyController.SubscribeGlobalCallback(
            (currency, difference) => heard.Add((currency.CurrencyType, difference))
        );

        // Spending the default 25 leaves 0 and is heard as -25. Set reports a difference of 0,
        // whereas Add reports the 3 it added.
        new CurrencyPrice(Coins, 25).SubstractFromBalance();
        CurrencyController.Set(Wood, 4);
        CurrencyController.Add(Wood, 3);
        Assert.Equal([(Coins, -25), (Wood, 0), (Wood, 3)], heard);
        Assert.True(SaveController.IsSaveRequired);

        // Coins must still be 0 after this: a default given again would bring back 25. Wood is 4 +
        // 3 = 7.
        host.Relaunch();
        Assert.Equal((0, 7), (CurrencyController.Get(Coins), CurrencyController.Get(Wood)));
        Assert.Equal(
            """{"amount":7}""",
            ReferenceFormatter.Read(Path.Join(host.DataPath, "save")).JsonOf("currency:1")
        );
        Assert.Throws<KeyNotFoundException>(() => CurrencyController.Get(Stone));
    }

    [Fact]
    public void Amounts_never_wrap_round_neither_as_saved_nor_when_added_to()
    {
        using var host = Launch(() => [new() { CurrencyType = Coins }, new() { CurrencyType = Wood }]);
        // Out-of-range amounts are read back after the relaunch as the nearest limit: 0 at the
        // bottom, MaxAmount at the top.
        CurrencyController.Set(Coins, int.MinValue);
        CurrencyController.Set(Wood, int.MaxValue);
        host.Relaunch();
        Assert.Equal((0, Currency.MaxAmount), (CurrencyController.Get(Coins), CurrencyController.Get(Wood)));

        CurrencyController.Add(Wood, int.MaxValue);
        CurrencyController.Add(Coins, int.MaxValue);
        Assert.Equal(
            (Currency.MaxAmount, Currency.MaxAmount),
            (CurrencyController.Get(Coins), CurrencyController.Get(Wood))
        );
    }

    [Fact]
    public void The_first_of_two_entries_counts_and_unloading_copes_with_pools_never_made()
    {
        using var host = Launch(() =>
            [
                new()
                {
                    CurrencyType = Wood,
                    Data = new() { DropResTemplate = new("Log", _ => { }) },
                },
                new() { CurrencyType = Wood },
            ]
        );
        host.ExpectError("Currency with type Wood added to database twice!");
        // Just the first entry has a drop template, so a pool with this name shows that the second
        // did not replace it.
        Assert.Equal("Drop_Wood", CurrencyController.GetCurrency(Wood).Data.DropResPool!.Name);

        foreach (var currency in CurrencyController.Currencies)
            currency.Data.Unload();
        Assert.False(PoolManager.HasPool("Drop_Wood"));
    }

    /// <summary>
    /// The list is made inside the start-up delegate, so a relaunch builds new Currency objects
    /// instead of reusing ones that hold amounts from the run before.
    /// </summary>
    private static HeadlessHost Launch(Func<Currency[]> currencies) =>
        new(() =>
            new(
                [],
                () =>
                {
                    SaveController.Init();
                    CurrencyController.Init(new() { Currencies = currencies() });
                }
            )
        );
}
