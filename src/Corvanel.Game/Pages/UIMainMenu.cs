namespace Corvanel;

/// <summary>The title screen, from which the current world is entered.</summary>
public sealed class UIMainMenu : UIPage
{
    public required RectTransform SafeAreaRectTransform { get; init; }
    public required Button PlayButton { get; init; }

    /// <summary>Removed at start: the game is left by closing its window.</summary>
    public Button? QuitButton { get; init; }

    public override void Init()
    {
        NotchSaveArea.RegisterRectTransform(SafeAreaRectTransform);
        PlayButton.Clicked += OnPlayButtonClicked;
        QuitButton?.Entity.Destroy();
    }

    public override void PlayShowAnimation() => UIController.OnPageOpened(this);

    public override void PlayHideAnimation() => UIController.OnPageClosed(this);

    private static void EnterWorld()
    {
        UIController.HidePage<UIMainMenu>();
        GameController.LoadCurrentWorld();
        Overlay.Hide(GameController.OverlayFade);
    }

    private void OnPlayButtonClicked()
    {
        // A gamepad can still reach the button of a hidden page, which would load the world twice.
        if (!TakesInput)
            return;

        ButtonFeedback.Play();
        Overlay.Show(GameController.OverlayFade, EnterWorld);
    }
}
