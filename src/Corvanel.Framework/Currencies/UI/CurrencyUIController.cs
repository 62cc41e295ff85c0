/*
 * Maps each currency type to its active panel and lets the currencies' change events drive the
 * column. Init registers the placed panels, adds pooled ones for currencies worth showing, and
 * subscribes to the currencies it is given. A change then redraws a panel, brings one up, or
 * starts a countdown when the amount falls to 0. Hiding takes the panel out of the map first and
 * animates it afterwards.
 */
namespace Corvanel;

/// <summary>Keeps a column with one panel for each currency that the player has.</summary>
public sealed class CurrencyUIController : Component
{
    public const float DISALBE_PANEL_IN_SECONDS = 5f;

    private readonly Dictionary<CurrencyType, CurrencyUI> activePanelsUI = [];
    private readonly HashSet<CurrencyType> currenciesToHide = [];
    private Currency[] watched = [];
    private Pool? panelPool;

    /// <summary>Panels that the designer has placed; every other one comes from the pool.</summary>
    public StaticCurrencyUI[] StaticPanels { get; init; } = [];
    public required Template PanelObject { get; init; }
    public required Transform ParentTrasnform { get; init; }
    public Transform PanelsParent => ParentTrasnform;

    public void Init(Currency[] currencies)
    {
        panelPool = new Pool(PanelObject, ParentTrasnform);
        foreach (var (type, panel) in StaticPanels)
            Register(panel, CurrencyController.GetCurrency(type));

        // Kept so that OnDestroy unsubscribes from the same currencies.
        watched = currencies;
        foreach (var currency in currencies)
        {
            if (
                !activePanelsUI.ContainsKey(currency.CurrencyType)
                && (currency.Data.DisplayAlways || currency.Amount >= 1)
            )
                ActivateCurrency(currency.CurrencyType);
            // Currencies without a panel are subscribed too, since the event is what brings up
            // their panel once they hold something.
            currency.OnCurrencyChanged += RedrawCurrency;
        }
    }

    /// <summary>
    /// Unlike ActivateCurrency, this leaves an existing panel as it is, with any countdown still
    /// running.
    /// </summary>
    public CurrencyUI? GetCurrencyUI(CurrencyType type) =>
        activePanelsUI.GetValueOrDefault(type) ?? ActivateCurrency(type);

    /// <summary>Null for a currency that has been hidden for good.</summary>
    public CurrencyUI? ActivateCurrency(CurrencyType type)
    {
        var currency = CurrencyController.GetCurrency(type);
        if (activePanelsUI.TryGetValue(type, out var panel))
        {
            // A panel that is always displayed gets no countdown, so there is none to undo.
            if (!currency.Data.DisplayAlways)
            {
                panel.KillDisable();
                panel.ShowImmediately();
            }

            panel.Redraw();
            return panel;
        }

        // DisableCurrency's mark blocks only a new panel, and DisplayAlways outranks it.
        if (currenciesToHide.Contains(type) && !currency.Data.DisplayAlways)
            return null;

        panel = panelPool!.GetPooledComponent<CurrencyUI>();
        panel.Transform.ResetLocal().SetAsLastSibling();
        Register(panel, currency);
        return panel;
    }

    public void ActivateAllExistingCurrencies()
    {
        foreach (var currency in CurrencyController.Currencies.Where(currency => currency.Amount >= 1))
            ActivateCurrency(currency.CurrencyType);
    }

    /// <summary>Hides a currency for good, unless it is always displayed.</summary>
    public void DisableCurrency(CurrencyType type)
    {
        currenciesToHide.Add(type);
        if (!CurrencyController.GetCurrency(type).Data.DisplayAlways)
            HidePanel(type);
    }

    public void RedrawCurrency(Currency currency, int difference)
    {
        if (!activePanelsUI.TryGetValue(currency.CurrencyType, out var panel))
        {
            // Emptying the backpack sets every currency to 0, also those that were never held.
            if (currency.Amount != 0)
                ActivateCurrency(currency.CurrencyType);
            return;
        }

        panel.Redraw();
        // Falling to 0 and earning 10 within 5 seconds keeps the panel, as the countdown is
        // cancelled. Another change that leaves the amount at 0 starts the 5 seconds again.
        if (currency.Amount != 0)
            panel.KillDisable();
        else if (!currency.Data.DisplayAlways)
            HideLater(panel);
    }

    protected override void OnDestroy()
    {
        foreach (var currency in watched)
            currency.OnCurrencyChanged -= RedrawCurrency;
        activePanelsUI.Clear();
        panelPool?.Destroy();
    }

    private void Register(CurrencyUI panel, Currency currency)
    {
        // Init comes first: it fetches the canvas group that Show fades, and sets it to
        // transparent.
        panel.Init(currency);
        panel.Show();
        activePanelsUI[currency.CurrencyType] = panel;
    }

    private void HideLater(CurrencyUI panel) =>
        panel.DisableAfter(DISALBE_PANEL_IN_SECONDS, () => HidePanel(panel.Currency.CurrencyType));

    private void HidePanel(CurrencyType type)
    {
        // Since the entry goes before the fade starts, a currency that returns meanwhile gets a
        // new panel rather than the one on its way out.
        if (activePanelsUI.Remove(type, out var panel))
            panel.Hide();
    }

    public sealed record StaticCurrencyUI(CurrencyType CurrencyType, CurrencyUI CurrencyPanel);
}
