namespace Corvanel;

/// <summary>Everything countable that the player can own. Saves store these numbers; the gaps group kinds of goods.</summary>
public enum CurrencyType
{
    Coins = 0,

    Wood = 1,
    Stone = 2,
    Fiber = 3,

    Planks = 50,
    Bricks = 51,
    Rope = 52,

    Berries = 100,
    Coconut = 101,
    Pumpkin = 102,
    Fish = 103,

    Jam = 150,
    BigJam = 151,
    CookedFish = 152,
    Soup = 153,

    Scissors = 500,
}
