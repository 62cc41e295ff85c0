namespace Corvanel.Playtest;

/// <summary>
/// Looks after every frame for what a player must never meet: an amount below zero, a player who does not move for
/// all the pushing of the stick, or a page or pop-up that stays however it is closed. Now and then it searches all
/// that is loaded for a number that is not one.
/// </summary>
internal sealed class Inspector(Session session)
{
    private const float SecondsToBudge = 30;
    private const float SecondsToClose = 90;
    private const float SecondsPerSearch = 60;
    private const float Budge = 0.3f;

    private readonly Dictionary<string, double> openSince = [];
    private readonly NumberSearch numbers = new();
    private List<UIPage> pages = [];
    private Canvas? pagesOf;
    private Vector3 pushedFrom;
    private double pushedSince = double.MaxValue;
    private double nextSearch;

    /// <summary>Call after each frame.</summary>
    /// <param name="isAttended">Somebody is at the window and means to play.</param>
    /// <exception cref="PlaytestException">Something is wrong.</exception>
    public void Inspect(bool isAttended)
    {
        foreach (var currency in CurrencyController.Currencies)
        {
            if (currency.Amount < 0)
                throw session.Failure($"{currency.Amount} {currency.CurrencyType}");
        }

        WatchTheWalk(isAttended);
        WatchTheCovers(isAttended);
        if (session.Seconds < nextSearch)
            return;

        nextSearch = session.Seconds + SecondsPerSearch;
        if (numbers.FindFault() is { } fault)
            throw session.Failure(fault);
    }

    private void WatchTheWalk(bool isAttended)
    {
        if (PlayerBehavior.GetBehavior() is not { } player)
        {
            pushedSince = double.MaxValue;
            return;
        }

        var (now, here) = (session.Seconds, player.Transform.Position);
        if (!float.IsFinite(here.X + here.Y + here.Z))
            throw session.Failure($"The player stands at {here}");

        var isPushing =
            isAttended
            && player is { IsDead: false, Enabled: true }
            && Gamepad.LeftStick.Length() > 0.5f
            && Time.Scale > 0
            && UIController.GetPage<UIGame>() is { TakesInput: true }
            && Covers().All(cover => !cover.IsOpen);
        if (!isPushing || Vector3.Distance(here, pushedFrom) > Budge)
            (pushedFrom, pushedSince) = (here, isPushing ? now : double.MaxValue);
        if (now - pushedSince > SecondsToBudge)
            throw session.Failure($"The player has not moved for {SecondsToBudge} s of pushing the stick");
    }

    private void WatchTheCovers(bool isAttended)
    {
        foreach (var (name, isOpen) in Covers())
        {
            if (!isAttended || !isOpen)
                openSince.Remove(name);
            else if (session.Seconds - openSince.GetValueOrDefault(name, session.Seconds) > SecondsToClose)
                throw session.Failure($"{name} has stayed open for {SecondsToClose} s");
            else
                openSince.TryAdd(name, session.Seconds);
        }
    }

    /// <summary>All that can lie over the game and wants to be closed.</summary>
    private IEnumerable<(string Name, bool IsOpen)> Covers()
    {
        if (UIController.MainCanvas is not { } canvas || UIController.GetPage<UIGame>() is not { } hud)
            yield break;

        if (canvas != pagesOf)
            (pages, pagesOf) = (canvas.GetAllInChildren<UIPage>(includeInactive: true), canvas);
        foreach (var page in pages.Where(page => page != hud))
            yield return ($"The {page.GetType().Name} page", page.IsPageDisplayed);

        yield return ("The mission's reward", hud.MissionRewardPopUp.IsOpened);
        yield return ("The question of the journey", hud.WorldTransitionPopUp.PanelObject.ActiveSelf);
        foreach (var root in Scenes.Persistent.Roots)
        {
            if (!root.TryGet(out AdDummyController? ads))
                continue;
            yield return ("The advert", ads.InterstitialObject.ActiveSelf);
            yield return ("The rewarded video", ads.RewardedVideoObject.ActiveSelf);
        }
    }
}
