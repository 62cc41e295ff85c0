/*
 * Checks that currency and skin rewards are paid out once, whatever happens to the animation or
 * the game in between. SendCloud builds a screen and applies a reward that flies to a counter,
 * after which a test lets game time pass and reads the balance. SkinOffer and StartSkins build the
 * shop button and the skin controller. Relaunch ends the running game, so tests call these two
 * again after it, and what still holds then has come from the save.
 */
using Corvanel.Content;
using static Corvanel.CurrencyType;

namespace Corvanel.Tests;

public sealed class RewardTests : IDisposable
{
    private readonly KitHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Each fate breaks the flight at another point: the cloud type is one that isn't registered,
    /// it has no elements, or the clouds are unloaded before or after part of it has landed. The
    /// full 1500 is due in each case, and an arrival after the first must not add to it.
    /// </summary>
    [Theory]
    [InlineData("arrives")]
    [InlineData("unregistered")]
    [InlineData("empty")]
    [InlineData("unloaded")]
    [InlineData("unloaded after the first arrival")]
    public void A_reward_that_flies_as_a_cloud_is_paid_exactly_once(string fate)
    {
        if (fate == "unregistered")
            host.ExpectError("isn't registered!");

        var target = SendCloud(fate == "unregistered" ? Wood : Coins, fate == "empty" ? 0 : 10);
        host.Run(0.5f);
        if (fate == "unloaded after the first arrival")
            host.RunUntil(() => CurrencyController.Get(Coins) > 0);
        if (fate.StartsWith("unloaded"))
            FloatingCloud.Unload();
        host.Run(3);

        Assert.Equal(1500, CurrencyController.Get(Coins));
        // Landing elements may leave marks on the counter, so its scale must be back at one, with
        // no helper child and no flying image left over.
        Assert.Equal(Vector3.One, target.LocalScale);
        Assert.Null(target.Parent!.Find("Fake Target"));
        Assert.DoesNotContain(Entity.FindAll<Image>(), image => image.Name.StartsWith("FloatingCloud_"));
    }

    [Fact]
    public void A_cloud_pays_on_arrival_at_a_rising_pitch_or_before_the_game_closes()
    {
        SendCloud(Coins, 3);
        host.Run(1);
        Assert.Equal(0, CurrencyController.Get(Coins));
        host.Run(1);
        // Three elements have landed and their sounds still play, one each at pitch 0.90, 0.91 and
        // 0.92. Sorting makes the check independent of the order in which the sources are found.
        Assert.Equal(
            [90, 91, 92],
            Entity
                .FindAll<AudioSource>()
                .Where(source => source.IsPlaying)
                .Select(source => MathF.Round(source.Pitch * 100))
                .Order()
        );

        // The second cloud is still in the air when the game closes, so its 1500 has to be paid on
        // the way out: 1500 + 1500 = 3000.
        Entity.FindFirst<CurrencyReward>()!.ApplyReward();
        host.Relaunch();
        Assert.Equal(3000, CurrencyController.Get(Coins));
    }

    [Fact]
    public void A_skin_offer_shows_its_price_sells_once_and_the_skin_is_still_worn_after_a_relaunch()
    {
        var offer = SkinOffer();
        var skins = StartSkins();
        // One coin short of the price of 100, so the click must neither sell nor change the worn
        // skin.
        CurrencyController.Set(Coins, 99);
        host.Click(offer.CurrencyButton);
        Assert.Equal(("100", true), (offer.CurrencyButton.ButtonText.Text, skins.IsSkinSelected("plain")));

        CurrencyController.Set(Coins, 250);
        host.Click(offer.CurrencyButton);
        // After the first sale 150 coins are left, enough for another, so a second sale would show
        // as a balance of 50.
        host.Click(offer.CurrencyButton);
        Assert.Equal((150, false), (CurrencyController.Get(Coins), offer.Entity.ActiveSelf));

        host.Relaunch();
        Assert.False(SkinOffer().Entity.ActiveSelf);
        Assert.True(StartSkins().IsSkinSelected("fancy"));
    }

    [Fact]
    public void An_unknown_skin_changes_nothing_and_a_stored_one_that_is_gone_gives_way_to_the_first()
    {
        host.ExpectError("There are no skin with id:'ghost'");
        // Stored before the controller starts, so that it comes up with a skin that no provider
        // has.
        SaveController.GetSaveObject<SkinControllerSave>("Skin Controller Save").Update([NameHash.Of("ghost")]);
        var skins = StartSkins();

        skins.UnlockSkin("ghost", select: true);
        skins.SelectSkin("ghost");

        Assert.False(skins.IsSkinUnlocked("ghost") || skins.IsSkinSelected("ghost"));
        Assert.Equal([skins.GetSelectedSkin<Wardrobe>()!], skins.GetUnlockedSkins<Wardrobe>());
        Assert.True(skins.IsSkinSelected("plain"));
    }

    /// <summary>
    /// Sends 1500 coins towards a counter and returns that counter. The currency paid is Coins
    /// whatever the cloud type, which only picks what flies, so a test can break the animation
    /// without touching the sum.
    /// </summary>
    private static RectTransform SendCloud(CurrencyType cloud, int elements)
    {
        var screen = KitHost.NewScreen();
        KitHost.StartPages(screen);
        var target = screen.Area("Counter", Place.TopRight(100, 100)).RectTransform;
        screen
            .Add(
                new CurrencyReward
                {
                    Currencies = [new(Coins, 1500)],
                    SpawnCurrencyCloud = true,
                    CurrencyCloudType = cloud,
                    CloudElementsAmount = elements,
                    CurrencyCloudSpawnPoint = screen.RectTransform,
                    CurrencyCloudTargetPoint = target,
                }
            )
            .ApplyReward();
        return target;
    }

    /// <summary>
    /// "plain" has to stay first in the list: it is the skin that tests expect to be worn when
    /// nothing else has been chosen.
    /// </summary>
    private static SkinController StartSkins()
    {
        var wardrobe = new Wardrobe { Skins = [new() { ID = "plain" }, new() { ID = "fancy" }] };
        var skins = new Entity("Skins").Add(new SkinController { Handler = new() { SkinProviders = [wardrobe] } });
        skins.Init();
        return skins;
    }

    /// <summary>
    /// The button starts with no text, so the "100" a test reads has been put there from the price.
    /// The skin id must be one that StartSkins provides.
    /// </summary>
    private static CurrencyRewardsHolder SkinOffer()
    {
        var button = KitHost.NewScreen().Page("Shop").Button(Plates.Green, Place.Center(300, 150), text: "");
        var offer = button.Entity;
        offer.Add(new SkinReward { SkinID = "fancy", DisableIfSkinIsUnlocked = true });
        return offer.Add(
            new CurrencyRewardsHolder
            {
                RewardID = "fancy offer",
                Price = new CurrencyPrice(Coins, 100),
                CurrencyButton = offer.Add(
                    new UICurrencyButton
                    {
                        Button = button,
                        ButtonImage = button.Image,
                        ButtonText = button.Caption(),
                        CurrencyImage = offer.Icon(null),
                        TextAndIconCanvasGroup = offer.Add<CanvasGroup>(),
                    }
                ),
            }
        );
    }

    private sealed class Outfit : AbstractSkinData;

    private sealed class Wardrobe : GenericSkinDatabase<Outfit>;
}
