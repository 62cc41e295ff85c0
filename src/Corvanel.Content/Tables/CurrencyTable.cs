using static Corvanel.CurrencyType;

namespace Corvanel.Content;

/// <summary>All sixteen currencies: which take room in the backpack, and what those sell for.</summary>
public static class CurrencyTable
{
    public static CurrencyDatabase Database =>
        field ??= new()
        {
            Currencies =
            [
                Entry(Coins),
                Entry(Wood, sellsFor: 2),
                Entry(Stone, sellsFor: 3),
                Entry(Fiber, sellsFor: 3),
                Entry(Planks, sellsFor: 7),
                Entry(Bricks, sellsFor: 10),
                Entry(Rope, sellsFor: 10),
                // Food is eaten on receipt, and the scissors must outlast a death: none of these goes in the backpack.
                .. new[] { Berries, Coconut, Pumpkin, Fish, Jam, BigJam, CookedFish, Soup, Scissors }.Select(type =>
                    Entry(type)
                ),
            ],
        };

    private static Currency Entry(CurrencyType type, int sellsFor = 0) =>
        new()
        {
            CurrencyType = type,
            Icon = Icons.Of(type),
            Data = new()
            {
                DisplayAlways = type == Coins,
                DropResTemplate = ItemTemplates.Drop(type),
                FlyingResTemplate = ItemTemplates.Flying(type),
                UseInventory = sellsFor > 0,
                MoneyConversionRate = sellsFor,
                PickUpSound = type == Coins ? Sounds.Coin : Sounds.PickUp,
            },
            FloatingCloud =
                type == Coins
                    ? new()
                    {
                        AddToCloud = true,
                        AppearAudioClip = Sounds.CoinsAppear,
                        CollectAudioClip = Sounds.Coin,
                    }
                    : new(),
        };
}
