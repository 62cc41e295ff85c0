/*
 * Turns a number into a Resource of a fixed currency, so that prices and drops read as Wood(12).
 * Berries and fish have no method here, and missions write those out with CurrencyType.
 */
namespace Corvanel.Content;

/// <summary>Amounts as a designer writes them; meant for <c>using static</c>.</summary>
public static class Goods
{
    public static Resource Coins(int amount) => new(CurrencyType.Coins, amount);

    public static Resource Wood(int amount) => new(CurrencyType.Wood, amount);

    public static Resource Stone(int amount) => new(CurrencyType.Stone, amount);

    public static Resource Fiber(int amount) => new(CurrencyType.Fiber, amount);

    public static Resource Planks(int amount) => new(CurrencyType.Planks, amount);

    public static Resource Bricks(int amount) => new(CurrencyType.Bricks, amount);

    public static Resource Rope(int amount) => new(CurrencyType.Rope, amount);

    public static Resource Scissors(int amount) => new(CurrencyType.Scissors, amount);
}
