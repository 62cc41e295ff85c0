namespace Corvanel.Content;

/// <summary>What the store sells, from top to bottom. The ids are save keys.</summary>
public static class StoreOffers
{
    public static CoinOffer[] Coins =>
        [
            new("driftwood_gift", "Tide's gift", Icons.Gift, Color.Hex(0xFFD97A), Amount: 25, EveryMinutes: 10),
            new("video_purse", "Pile of coins", Icons.CoinPile, Color.Hex(0xC9A6F5), Amount: 60),
        ];

    public static SkinOffer[] Skins =>
        [
            new("skin_sailor", "Sailor", "A new look,\nfresh off the boat", Icons.Sailor, Palette.Shallows, Price: 250),
            new("skin_ranger", "Ranger", "A new look for\nthe deep woods", Icons.Ranger, Palette.Meadow, Price: 600),
        ];

    /// <summary>Coins that are free every so many minutes or, without a time, given for a video.</summary>
    public sealed record CoinOffer(
        string ID,
        string Title,
        Sprite Picture,
        Color Glow,
        int Amount,
        int? EveryMinutes = null
    );

    /// <summary>A look for the player, bought once with coins and put on at once.</summary>
    public sealed record SkinOffer(
        string SkinID,
        string Title,
        string Description,
        Sprite Picture,
        Color Glow,
        int Price
    );
}
