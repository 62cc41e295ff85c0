/*
 * Checks the store page: the free offer with its timer, the coin and skin offers, and a store left
 * with nothing to show. The timer tests claim the gift, move the clock while the game is closed
 * and read the countdown again, so they rest on the claim time kept in the save. Offers and prices
 * come from StoreOffers, so the expected sums follow the shipped content.
 */
using Corvanel.Content;
using static Corvanel.CurrencyController;
using static Corvanel.CurrencyType;
using static Corvanel.Tests.PageDriver;

namespace Corvanel.Tests;

public sealed class StorePageTests
{
    /// <summary>
    /// Found anew on each use, since a relaunch replaces the object.
    /// </summary>
    private static TimerRewardsHolder Gift => Entity.FindFirst<TimerRewardsHolder>()!;

    /// <summary>
    /// Fractions of a second are cut off, and whole days are dropped: two days and three hours read
    /// 3:00:00.
    /// </summary>
    [Theory]
    [InlineData("01:05:09", "1:05:09")]
    [InlineData("00:04:30.9", "04:30")]
    [InlineData("2.03:00:00", "3:00:00")]
    public void The_clock_shows_hours_only_when_there_are_any(string left, string text) =>
        Assert.Equal(text, TimerRewardsHolder.FormatTimer(TimeSpan.Parse(left)));

    [Fact]
    public void The_free_offer_pays_once_and_counts_down_while_the_game_is_closed()
    {
        using var game = TestGame.Launch();
        game.Open<UIStore>(Hud.StoreButton);
        var wait = TimeSpan.FromMinutes(Gift.TimerDurationInMinutes);
        Assert.Equal("FREE", Gift.TimerText.Text);

        game.Use(Gift.Button);
        // The second try comes while the timer runs and must pay nothing, so the coins equal one
        // offer.
        game.Use(Gift.Button);
        Assert.Equal(StoreOffers.Coins[0].Amount, Get(Coins));
        // The claim is stored as a binary DateTime that keeps its kind. It is local, so it has to
        // be converted before it is compared with UTC.
        var stored = DateTime.FromBinary(
            SaveController.GetSaveObject<SimpleLongSave>("TimerProduct_" + Gift.SaveID).Value
        );
        Assert.Equal(DateTimeKind.Local, stored.Kind);
        // The two Uses since the claim ran 1.3 seconds each, about 2.6 in all.
        Assert.InRange((WallClock.UtcNow - stored.ToUniversalTime()).TotalSeconds, 2, 3);

        // Thirty seconds short of the full wait, less the few already played before closing,
        // leaves between 20 and 29 on the clock.
        game.Relaunch(whileClosed: () => game.Clock.Advance(wait - TimeSpan.FromSeconds(30)));
        Assert.Matches(@"^00:2\d$", Gift.TimerText.Text);
        Assert.False(Gift.Button.Interactable);

        game.Run(30);
        Assert.Equal(("FREE", true), (Gift.TimerText.Text, Gift.Button.Interactable));
    }

    [Fact]
    public void A_claim_after_now_from_a_clock_put_back_waits_no_longer_than_one_made_now()
    {
        using var game = TestGame.Launch();
        game.Open<UIStore>(Hud.StoreButton);
        game.Use(Gift.Button);

        // Puts the clock back 400 days, so the stored claim lies far in the future. Counted
        // plainly, the wait would be 400 days longer.
        game.Relaunch(whileClosed: () => game.Clock.Advance(TimeSpan.FromDays(-400)));
        game.Open<UIStore>(Hud.StoreButton);
        Assert.False(Gift.Button.Interactable);
        // One full wait and a second more must be enough to free the offer.
        game.Run(Gift.TimerDurationInMinutes * 60 + 1);
        Assert.Equal(("FREE", true), (Gift.TimerText.Text, Gift.Button.Interactable));
    }

    [Fact]
    public void A_gamepad_alone_takes_every_offer()
    {
        using var game = LaunchWithGamepad();
        // Exactly the price of all skins. If each is bought once, only the coins from the coin
        // offers remain at the end.
        Set(Coins, StoreOffers.Skins.Sum(skin => skin.Price));

        game.Press(
            PadButton.Select,
            PadButton.South,
            PadButton.Down,
            PadButton.South,
            PadButton.South,
            PadButton.Down,
            PadButton.South,
            PadButton.South
        );

        Assert.Equal(StoreOffers.Coins.Sum(offer => offer.Amount), Get(Coins));
        Assert.All(StoreOffers.Skins, skin => Assert.True(SkinController.Instance.IsSkinUnlocked(skin.SkinID)));
        // The skin bought last is also the one being worn.
        Assert.True(SkinController.Instance.IsSkinSelected(StoreOffers.Skins[^1].SkinID));

        game.Press(PadButton.Start, PadButton.East);
        Assert.False(UIController.IsDisplayed<UIStore>() || UIController.IsDisplayed<UIPause>());
    }

    [Fact]
    public void A_store_with_nothing_to_list_opens_and_closes()
    {
        using var game = TestGame.Launch();
        // Switches off every offer before the page is opened for the first time.
        Entity.FindAll<RewardsHolder>().ForEach(offer => offer.Entity.SetActive(false));
        List<Type> opened = [];
        UIController.PageOpened += (_, type) => opened.Add(type);

        game.Use(game.Open<UIStore>(Hud.StoreButton).CloseButton);

        // The page must be reported as opened once, and closing it must not open another.
        Assert.Equal([typeof(UIStore)], opened);
        Assert.False(UIController.IsDisplayed<UIStore>());
    }
}
