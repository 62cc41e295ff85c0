/*
 * Wires the buttons over the world to the pages they open, and shows how full the player's
 * backpack is. Init sets up the panels once. Each showing takes the current player's inventory and
 * subscribes to its capacity changes, and each hiding unsubscribes and lets it go. Both the
 * showing and the changes lead to UpdateInventoryUI, which switches between the used and maximum
 * figures and the full state, with its red dot and pulsing shine.
 */
using System.Collections;

namespace Corvanel;

/// <summary>The game screen: everything that lies over a world while it is played.</summary>
public sealed class UIGame : UIPage
{
    private const float BackpackFadeSeconds = 0.2f;
    /// <summary>
    /// In alpha per second: a sweep from 0 to 1 takes two seconds, and a whole pulse four.
    /// </summary>
    private const float ShinePerSecond = 0.5f;

    /// <summary>
    /// Set only between PlayShowAnimation and PlayHideAnimation; UpdateInventoryUI needs it.
    /// </summary>
    private PlayerInventory? playerInventory;
    /// <summary>
    /// The tweens started by the latest UpdateInventoryUI, kept so that the next call can stop
    /// them.
    /// </summary>
    private TweenCaseCollection? caseCollection;
    private Routine? shineCoroutine;

    public required RectTransform SafeAreaRectTransform { get; init; }
    public required Joystick Joystick { get; init; }
    public required CurrencyUIController CurrenciesUIController { get; init; }
    public required MissionUIPanel MissionUIPanel { get; init; }
    public required UIMissionRewardPopUp MissionRewardPopUp { get; init; }
    public required EnergyUIPanel HungerUI { get; init; }
    public required UIWorldChangePopUp WorldTransitionPopUp { get; init; }
    public required Button UpgradesButton { get; init; }
    public required Button StoreButton { get; init; }
    public required Button PauseButton { get; init; }
    public required TutorialCanvasController TutorialCanvasController { get; init; }

    /// <summary>The sky, behind the world.</summary>
    public required RawImage BackgroundImage { get; init; }
    public required GamepadIndicatorUI GamepadInteractor { get; init; }
    public required Button InventoryButton { get; init; }
    public required Image InventoryShine { get; init; }
    public required RectTransform InventoryRedDot { get; init; }
    public required Label InventoryCapacityText { get; init; }
    public required Entity InventoryTutorial { get; init; }
    public required UICampFireController CampFireController { get; init; }

    /// <summary>The help that is shown on the first day.</summary>
    public required Entity FTUERoot { get; init; }

    /// <summary>The backpack's own label.</summary>
    public required Label InvetoryText { get; init; }

    public override void Init()
    {
        Joystick.Init(Canvas);
        InventoryButton.Clicked += OnInventoryButtonClicked;
        UpgradesButton.Clicked += OnUpgradesButtonClicked;
        StoreButton.Clicked += Open<UIStore>;
        PauseButton.Clicked += Open<UIPause>;
        CurrenciesUIController.Init(CurrencyController.Currencies);
        // Without the energy system the panel is switched off and never initialised here.
        if (EnergyController.IsEnergySystemEnabled)
            HungerUI.Initialise();
        else
            HungerUI.Entity.SetActive(false);

        NotchSaveArea.RegisterRectTransform(SafeAreaRectTransform);
        TutorialCanvasController.Initialise();
        WorldTransitionPopUp.Initialise();
        BackgroundImage.Color = Color.White;
        GamepadInteractor.Init();
    }

    public override void PlayShowAnimation()
    {
        // The player must exist before this page is shown, because its inventory is read right
        // away.
        playerInventory = PlayerBehavior.GetBehavior()!.Inventory;
        playerInventory.CapacityChanged += UpdateInventoryUI;
        // The event tells only of later changes, so the current state is drawn once by hand.
        UpdateInventoryUI();
        UIController.OnPageOpened(this);
        UIGamepadButton.EnableOnly(UIGamepadButtonTag.Game);
    }

    public override void PlayHideAnimation()
    {
        // Hidden through a journey or in the main menu, the page must not keep the world that is left.
        playerInventory?.CapacityChanged -= UpdateInventoryUI;
        playerInventory = null;

        // A gamepad would otherwise still reach the hidden buttons.
        UIGamepadButton.DisableTag(UIGamepadButtonTag.Game);
        UIController.OnPageClosed(this);
    }

    public void SetBackgroundTexture(Texture texture) => BackgroundImage.Texture = texture;

    public void HighlightUpgradesButton() =>
        TutorialCanvasController.ActivatePointerScreenPos(
            UpgradesButton.RectTransform,
            TutorialCanvasController.POINTER_DEFAULT
        );

    public void StopUpgradesButtonHighlight() => TutorialCanvasController.ResetPointer();

    public void SetInventoryTutorialState(bool isShown) => InventoryTutorial.SetActive(isShown);

    private static void Open<TPage>()
        where TPage : UIPage
    {
        ButtonFeedback.Play();
        UIController.ShowPage<TPage>();
    }

    private void OnInventoryButtonClicked()
    {
        Open<InventoryUIPage>();
        // Hands the hint on from the button to the page. Its state has to be read before the next
        // line switches it off.
        UIController.GetPage<InventoryUIPage>().ActivateTutorial(InventoryTutorial.ActiveSelf);
        SetInventoryTutorialState(false);
    }

    private void OnUpgradesButtonClicked()
    {
        ButtonFeedback.Play();
        GlobalUpgradesController.OpenMainUpgradesPage();
        StopUpgradesButtonHighlight();
    }

    /// <summary>
    /// Seven used of ten shows the figures; ten of ten, or anything above, counts as full.
    /// </summary>
    private void UpdateInventoryUI()
    {
        var (used, max) = (playerInventory!.CurrentCapacity, playerInventory.MaxCapacity);
        caseCollection.KillActive();
        // Starts a new collection, so that stopped tweens are not carried along.
        caseCollection = null;
        if (used < max)
        {
            // The shine must stop before the fade below, or both would write the same alpha.
            shineCoroutine?.Stop();
            caseCollection += InventoryRedDot.DOScale(0, BackpackFadeSeconds).SetEasing(Ease.Type.SineIn);
            caseCollection += InventoryShine.DOFade(0, BackpackFadeSeconds);
            InventoryCapacityText.Text = $"{CurrencyHelper.Format(used)}/{CurrencyHelper.Format(max)}";
            InvetoryText.Text = $"BACKPACK\n{CurrencyHelper.Format(used)}/{CurrencyHelper.Format(max)}";
            return;
        }

        // Capacity can change again while the backpack is full; a shine already running is kept,
        // so that two never compete and the pulse does not start over.
        if (shineCoroutine is not { IsRunning: true })
            shineCoroutine = StartRoutine(Shine());
        caseCollection += InventoryRedDot.DOScale(1, BackpackFadeSeconds).SetEasing(Ease.Type.SineOut);
        InventoryCapacityText.Text = "FULL!";
        InvetoryText.Text =
            $"BACKPACK\n<color=#FF0000>{CurrencyHelper.Format(used)}/{CurrencyHelper.Format(max)}</color>";
    }

    /// <summary>
    /// Runs until it is stopped from outside. It sets out from the current alpha, so a shine that
    /// was half faded goes on without a jump.
    /// </summary>
    private IEnumerator Shine()
    {
        // The goal alternates 1, 0, 1 and so on.
        for (var goal = 1f; ; goal = 1 - goal)
        {
            // The exact comparison relies on MoveTowards landing on the goal instead of passing
            // it. If the alpha is already 1 at the start, this loop is skipped and the goal turns
            // to 0 in the same frame.
            while (InventoryShine.Color.A != goal)
            {
                InventoryShine.Color = InventoryShine.Color.WithAlpha(
                    Scalar.MoveTowards(InventoryShine.Color.A, goal, ShinePerSecond * Time.Delta)
                );
                // Takes one step per frame; without this the loop would never give control back
                // between steps.
                yield return null;
            }
        }
    }
}
