namespace Corvanel.Playtest;

/// <summary>Works a price back to what can be gathered, by way of converters and the backpack's shop.</summary>
internal sealed class Supplies(PlayerInventory backpack, Island island, Gathering gathering)
{
    /// <summary>Brings goods to a pad, in as many trips as it takes.</summary>
    public Move Deliver(ResourcesList goods, Component pad, string why) => Fill(new Order(goods, pad, why));

    /// <summary>Gains that much more of a currency, whatever is held already.</summary>
    public Move Gain(Resource more, string why) =>
        more == CurrencyType.Coins ? Earn(Held(more.currency) + more.amount, why)
        : PlayerInventory.Carries(more.currency) && backpack.IsFull() ? Interface.SellAll($"make room to {why}")
        : Fetch(new Order([new(more.currency, Held(more.currency) + more.amount)], null, why));

    /// <summary>Fills the purse up to a sum.</summary>
    public Move Earn(int coins, string why)
    {
        var worth = Carried().Sum(goods => goods.amount * PriceOf(goods.currency));
        if (backpack.IsFull() || worth > 0 && Held(CurrencyType.Coins) + worth >= coins)
            return Interface.SellAll($"sell to {why}");

        return gathering.Get(kind => kind == CurrencyType.Coins || PriceOf(kind) > 0, $"earn coins to {why}")
            ?? new($"find nothing to sell to {why}");
    }

    private static int Held(CurrencyType kind) => CurrencyController.Get(kind);

    private static int PriceOf(CurrencyType kind) => CurrencyController.GetCurrency(kind).Data.MoneyConversionRate;

    private static IEnumerable<Resource> Carried() =>
        CurrencyController
            .Currencies.Where(currency => currency.Data.UseInventory && currency.Amount > 0)
            .Select(currency => new Resource(currency.CurrencyType, currency.Amount));

    /// <summary>How many a converter will have made once it has used up what it holds.</summary>
    private static int Promised(ResourceConverterBuildingBehavior converter) =>
        Made(converter)
        + (converter.IsConversionActive ? 1 : 0)
        + ((ResourcesList)converter.Recipe).Min(part =>
            converter.InStorage.GetResourceCount(part.currency) / part.amount
        );

    private Move Fill(Order order)
    {
        if (!order.Missing.Any() || order.HasSomethingToHandIn && Legs.IsAt(order.Pad!.Transform.Position, 1.5f))
            return order.HandIn;
        return backpack.IsFull() ? MakeRoom(order) : Fetch(order);
    }

    /// <summary>Converters are loaded first, so that they work while the rest is gathered.</summary>
    private Move Fetch(Order order)
    {
        var missing = order.Missing.Select(goods => (Goods: goods, Maker: MakerOf(goods.currency))).ToList();
        foreach (var (goods, maker) in missing)
        {
            if (maker is not null && Ingredients(maker, goods.amount) is [_, ..] ingredients)
                return Fill(
                    new(
                        ingredients,
                        maker.InStorage.ResourceTakingPoint,
                        $"load {goods.currency} to {order.Why}",
                        order
                    )
                );
        }

        var raw = missing.Where(entry => entry.Maker is null).Select(entry => entry.Goods).ToList();
        if (
            raw.Find(goods => goods == CurrencyType.Coins) is { amount: > 0 } coins
            && raw.Count == missing.Count
            && raw.Count == 1
        )
            return Earn(Held(CurrencyType.Coins) + coins.amount, order.Why);
        if (
            raw.Count > 0
            && gathering.Get(kind => raw.Exists(goods => goods == kind), $"gather to {order.Why}") is { } gather
        )
            return gather;
        if (missing.Find(entry => entry.Maker is not null) is (var made, { } converter))
            return Move.StandOn(converter.OutStorage.ResourceGivingPoint!, $"collect {made.currency} to {order.Why}");
        return gathering.AwaitRegrowth(raw[0].currency)
            ?? gathering.LookAgainFor(raw[0].currency, order.Why)
            ?? new($"find no {raw[0].currency} to {order.Why}");
    }

    /// <summary>What its outlet holds of what it makes now, beside any dish of an earlier recipe.</summary>
    private static int Made(ResourceConverterBuildingBehavior converter) =>
        converter.OutStorage.GetResourceCount(converter.Recipe.ResultResourceType);

    /// <summary>What a converter still needs to make that many, as far as it has room. Nothing, while its output blocks it.</summary>
    private static ResourcesList Ingredients(ResourceConverterBuildingBehavior converter, int count)
    {
        // What is in the air towards the player counts nowhere for a moment.
        var (input, isHandingOver) = (
            converter.InStorage,
            Time.Now - converter.OutStorage.LastTimeResourceGiven < 0.8f
        );
        if (isHandingOver || Promised(converter) >= Math.Min(count, converter.OutputStorageCapacity))
            return [];

        var batches = Math.Min(
            count - Made(converter) - (converter.IsConversionActive ? 1 : 0),
            converter.InputStorageCapacity
        );
        return (ResourcesList)converter.Recipe * batches - input.Storage;
    }

    /// <summary>Hands in what is wanted if the backpack is mostly that, and otherwise sells what is not.</summary>
    private Move MakeRoom(Order order)
    {
        var spare = Carried()
            .Select(goods => goods - order.Wanted(goods.currency))
            .DefaultIfEmpty()
            .MaxBy(goods => goods.amount);
        if (spare.amount < backpack.MaxCapacity / 5)
        {
            for (var served = order; served is not null; served = served.For)
            {
                if (served is { Pad: not null, HasSomethingToHandIn: true })
                    return served.HandIn;
            }
        }
        return spare.amount > 0
            ? Interface.Sell(spare, $"make room to {order.Why}")
            : Interface.SellAll($"make room to {order.Why}");
    }

    private ResourceConverterBuildingBehavior? MakerOf(CurrencyType kind) =>
        island
            .All<BuildingComplexBehavior>()
            .Where(site => site.IsOpen)
            .Select(site => site.Unlockable)
            .OfType<ResourceConverterBuildingBehavior>()
            .FirstOrDefault(converter => converter.Recipe.ResultResourceType == kind);

    /// <summary>Goods for a pad, perhaps as a step towards another order.</summary>
    private sealed record Order(ResourcesList Goods, Component? Pad, string Why, Order? For = null)
    {
        public IEnumerable<Resource> Missing =>
            Goods.Select(goods => goods - Held(goods.currency)).Where(goods => goods.amount > 0);
        public bool HasSomethingToHandIn => Goods.Exists(goods => Held(goods.currency) > 0);
        public Move HandIn => Move.StandOn(Pad!, Why);

        public int Wanted(CurrencyType kind) => Goods.AmountOf(kind) + (For?.Wanted(kind) ?? 0);
    }
}
