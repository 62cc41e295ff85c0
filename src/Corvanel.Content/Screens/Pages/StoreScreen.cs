/*
 * Builds the store page: a stall with a scrolling list, a strip of awnings across its top, and a
 * front with the sign, the coin balance and the close button. Each entry of StoreOffers becomes a
 * card, coins first and then skins. A card carries a reward component, which says what is given,
 * and a holder component, which says how it is got: by waiting, by a video or for coins. Card and
 * Selectable supply what both kinds of offer share.
 */
namespace Corvanel.Content;

/// <summary>The store: a market stall with the <see cref="StoreOffers"/> laid out under its awning.</summary>
public static class StoreScreen
{
    private const float AwningWidth = 320;

    // Enough for a window three times as wide as it is high.
    private const int AwningsEachSide = 9;

    public static UIStore Build(Entity uiRoot)
    {
        var page = uiRoot.ModalPage("Store", UIGamepadButtonTag.Store);
        page.Area("Seaside").Add(new RawImage { Texture = Pictures.Horizon });
        var safeArea = page.Area("Safe Area");
        var stall = safeArea.Panel(Plates.Panel).Entity;
        stall.Add(new WidthLimit { MaxWidth = 1480, Margin = 16 });
        // The top inset of 440 starts the list just below the front, which ends at 100 + 330 =
        // 430.
        var list = stall.List(Place.Fill(new(28, 28, 440, 28)), spacing: 24, padding: PageParts.ListMargin, fit: false);

        // Added after the stall, to lie over its top. Each awning is 2 units wider than the step,
        // so neighbours overlap and no seam shows. The 19 of them span 19 * 320 + 2 = 6082 units,
        // more than the 3 * 1920 = 5760 of the widest window allowed for.
        for (var i = -AwningsEachSide; i <= AwningsEachSide; i++)
            safeArea.Backing(Icons.Awning, Place.Top(AwningWidth + 2, 270, x: i * AwningWidth, y: -4));

        var front = safeArea.Area("Front", Place.Top(0, 330, y: 100));
        front.Add(new WidthLimit { MaxWidth = 1480, Margin = 30 });
        front.Header("STORE", width: 520);
        // Made before the offers, since each coin card needs the balance's icon as the target of
        // its flying coins.
        var coins = front.CoinBalance(Place.Bottom(330, 100, y: 34));

        foreach (var offer in StoreOffers.Coins)
            CoinOffer(list.Content.Entity, offer, coins);
        foreach (var offer in StoreOffers.Skins)
            SkinOffer(list.Content.Entity, offer);

        return page.Add(
            new UIStore
            {
                SafeAreaTransform = safeArea.RectTransform,
                CoinsUI = coins,
                ScrollRect = list,
                Layout = list.Content.Require<VerticalLayout>(),
                CloseButton = front.CloseButton().Hint(GamepadButtonType.B),
            }
        );
    }

    private static RectTransform ButtonPlace => Place.Right(290, 150, x: 26, y: 3);

    private static void CoinOffer(Entity list, StoreOffers.CoinOffer offer, CurrencyUIPanelSimple balance)
    {
        // The picture is kept because the cloud of coins starts from it.
        var (card, picture) = Card(list, offer.Title, offer.Picture, offer.Glow);
        var amount = card.Row(Place.Fill(new(316, 330, 128, 60)), spacing: 12, Anchor.Left).Entity;
        card.Add(
            new CurrencyReward
            {
                Currencies =
                [
                    new(CurrencyType.Coins, offer.Amount)
                    {
                        CurrencyImage = amount.Icon(null, Place.Center(100, 100)),
                        AmountText = amount.Text("", TextStyle.Title with { FitWidth = true }, Place.Center(0, 100)),
                    },
                ],
                SpawnCurrencyCloud = true,
                CurrencyCloudType = CurrencyType.Coins,
                CurrencyCloudSpawnPoint = picture.RectTransform,
                CurrencyCloudTargetPoint = balance.Icon.RectTransform,
            }
        );

        // An offer with a number of minutes is free and comes back on a timer, with the button's
        // caption as its countdown; one with null is paid for by watching a video. Zero is not
        // null, so it would still make a timer.
        if (offer.EveryMinutes is { } minutes)
        {
            var claim = Selectable(
                card,
                card.Button(Plates.Green, ButtonPlace, text: TimerRewardsHolder.DEFAULT_BUTTON_TEXT)
            );
            // This button keeps its green plate when disabled, so only the darker tint shows the
            // difference.
            claim.DisabledTint = Color.White.Shade(0.8f);
            card.Add(
                new TimerRewardsHolder
                {
                    SaveID = offer.ID,
                    Button = claim,
                    TimerText = claim.Caption(),
                    TimerDurationInMinutes = minutes,
                }
            );
        }
        else
        {
            card.Add(
                new AdsRewardsHolder
                {
                    RewardID = offer.ID,
                    AdsButton = Selectable(card, card.Button(Plates.Gold, ButtonPlace, Icons.Video, "GET")),
                }
            );
        }
    }

    private static void SkinOffer(Entity list, StoreOffers.SkinOffer offer)
    {
        var (card, _) = Card(list, offer.Title, offer.Picture, offer.Glow);
        card.Text(
            offer.Description,
            TextStyle.Note.Sized(46) with
            {
                Alignment = Anchor.TopLeft,
            },
            Place.Fill(new(316, 340, 132, 30))
        );
        var buy = Selectable(card, card.Button(Plates.Green, ButtonPlace, Icons.Coins, ""));
        // White leaves the disabled button's colour alone, because here the grey plate marks that
        // state.
        buy.DisabledTint = Color.White;
        // The parent shared by the caption and the coin icon. It gets the CanvasGroup, so both
        // fade as one, and is searched for the icon's Image. Keep the icon in the button above,
        // even though the caption starts empty.
        var price = buy.Caption().Entity.Parent!;
        card.Add(new SkinReward { SkinID = offer.SkinID, DisableIfSkinIsUnlocked = true });
        card.Add(
            new CurrencyRewardsHolder
            {
                RewardID = offer.SkinID,
                Price = new CurrencyPrice(CurrencyType.Coins, offer.Price),
                DisableAfterPurchase = true,
                CurrencyButton = buy.Entity.Add(
                    new UICurrencyButton
                    {
                        Button = buy,
                        ButtonImage = buy.Image,
                        ButtonText = buy.Caption(),
                        CurrencyImage = price.GetInChildren<Image>()!,
                        TextAndIconCanvasGroup = price.Add<CanvasGroup>(),
                        ActiveButtonSprite = Plates.Green,
                        DisabledButtonSprite = Plates.Grey,
                    }
                ),
            }
        );
    }

    /// <summary>
    /// The title's insets leave room for the frame, which ends at 24 + 266 = 290, and for the
    /// button, which takes 26 + 290 = 316 on the right. The button itself is left to the caller.
    /// </summary>
    private static (Entity Card, Image Picture) Card(Entity list, string title, Sprite picture, Color glow)
    {
        var card = list.Panel(Plates.Card, PageParts.ListRow(316)).Entity;
        card.Name = title;
        var frame = card.Backing(Plates.Rounded, Place.Left(266, 266, x: 24, y: 3), glow).Entity;
        frame.Icon(Plates.Rays, Place.Fill(-8), Color.White.WithAlpha(0.7f));
        card.Text(title, TextStyle.Heading.Left.Sized(64), Place.TopBand(90, y: 40, left: 316, right: 330));
        return (card, frame.Icon(picture, Place.Fill(22)));
    }

    /// <summary>
    /// Lets the card be selected with a gamepad, and returns the same button so that the call can
    /// wrap its creation. Call it once for a card, as each call adds another row component and
    /// outline.
    /// </summary>
    private static Button Selectable(Entity card, Button button) =>
        card.Add(
            new StoreOfferRow
            {
                Button = button,
                Outline = card.Selection(),
                GamepadHints = [button.PressHint()],
            }
        ).Button;
}
