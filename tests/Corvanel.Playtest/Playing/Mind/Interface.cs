namespace Corvanel.Playtest;

/// <summary>What a player knows of the screens: which button does what.</summary>
internal static class Interface
{
    public static UIGame Hud => UIController.GetPage<UIGame>();

    /// <summary>Answers or closes whatever covers the game, unless the move needs it.</summary>
    public static Move? ClearTheWayFor(Move wish)
    {
        if (UIController.GetPage<UIGame>() is not { } hud)
            return null;

        var question = hud.WorldTransitionPopUp;
        return AnswerAd()
            ?? Close<UIPause, PauseItem>(wish)
            ?? Close<UIStore, StoreOfferRow>(wish)
            ?? Close<UIUpgrades, UpgradeUIPanel>(wish)
            ?? Close<InventoryUIPage, InventoryUIItem>(wish)
            ?? (
                UIController.GetPage<UIMainMenu>() is { TakesInput: true } menu && wish.Needs != menu
                    ? Move.Press(menu.PlayButton, "press Play")
                : question.PanelObject.ActiveSelf && wish.Needs != question
                    ? Move.Press(question.ExitButton, "decline the journey")
                : hud.MissionRewardPopUp.IsOpened && wish.Needs is not UIPage { TakesInput: true }
                    ? Move.Press(hud.MissionRewardPopUp.ContinueButton, "take the reward")
                : null
            );
    }

    /// <summary>The click that puts a tool in the hand, unless it is there.</summary>
    public static Click? Take(Tool? tool) =>
        tool is { } wanted && UIToolsInventory.Instance is var bar && bar.SelectedIndex != (int)wanted
            ? new Click(bar.Items[(int)wanted].Button)
            : null;

    public static Click Jump() => new(Hud.GetInChildren<JumpButtonHandler>()!);

    /// <summary>Opens a page with the first move, and then makes the move that it offers.</summary>
    public static Move On<TPage>(Move open, Func<TPage, Click?> click)
        where TPage : UIPage
    {
        var page = UIController.GetPage<TPage>();
        return page.TakesInput ? new(open.Why) { Click = click(page), Needs = page }
            : page.IsPageDisplayed ? new(open.Why)
            : open;
    }

    /// <summary>Sells so many of one kind from the backpack.</summary>
    public static Move Sell(Resource goods, string why) =>
        On<InventoryUIPage>(
            Move.Press(Hud.InventoryButton, why),
            page =>
            {
                var row = page.GetAllInChildren<InventoryUIItem>().Find(row => row.CurrencyType == goods.currency);
                if (row is null)
                    return new(page.CloseButton);
                if (Math.Abs(row.CurrencyCount - goods.amount) <= row.Currency.Amount / 25)
                    return new(row.SellButton);

                var (slider, share) = (row.CountSlider, (goods.amount - 1f) / (row.Currency.Amount - 1));
                var track = slider.Handle.Parent!.RectTransform;
                var inset = (1 - track.Size.X / slider.RectTransform.Size.X) / 2;
                return new(slider, Math.Clamp(Scalar.Lerp(inset, 1 - inset, share), 0.01f, 0.99f));
            }
        );

    public static Move SellAll(string why) =>
        On<InventoryUIPage>(Move.Press(Hud.InventoryButton, why), page => new(page.SellAllButton));

    /// <summary>Buys the next stage: of a perk from anywhere, of a building's upgrade at its own button.</summary>
    public static Move Buy(IUpgrade upgrade)
    {
        var open = Move.Press(Hud.UpgradesButton, $"upgrade {upgrade.Title}");
        if ((upgrade as Component)?.Get<BuildingBehavior>()?.UpgradesTrigger is ButtonUpgradesTrigger trigger)
            open = Move.StandOn(trigger, open.Why) with { Within = 3f, Click = new(trigger.WorldSpaceButtonRef) };

        return On<UIUpgrades>(
            open,
            page => new(page.UpgradeUIPanels.Find(row => row.Upgrade == upgrade)?.UpgradeButton ?? page.CloseButton)
        );
    }

    /// <summary>The panels that stand for the videos of an ad network, once one has been asked for.</summary>
    public static AdDummyController? Ads =>
        Scenes.Persistent.Roots.Select(root => root.Get<AdDummyController>()).FirstOrDefault(ads => ads is not null);

    private static Move? AnswerAd() =>
        Ads switch
        {
            { RewardedVideoObject.ActiveSelf: true } ads => Move.Press(
                ads.RewardedVideoRewardButton.Transform,
                "watch the video"
            ),
            { InterstitialObject.ActiveSelf: true } ads => Move.Press(
                ads.InterstitialCloseButton.Transform,
                "close the ad"
            ),
            _ => null,
        };

    private static Move? Close<TPage, TRow>(Move wish)
        where TPage : ListPage<TRow>
        where TRow : ListRow =>
        UIController.GetPage<TPage>() is { TakesInput: true } page && wish.Needs != page
            ? Move.Press(page.CloseButton, "close the page")
            : null;
}
