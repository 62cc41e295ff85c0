namespace Corvanel;

/// <summary>
/// A closable page of rows over the game. On a gamepad, up and down choose a row, A clicks it and B closes the page,
/// as Escape does; the keys do the same in every input mode. With the on-screen joystick the rows are the mouse's,
/// and the selection shows once a key is used.
/// </summary>
public abstract class ListPage<TRow> : UIPage
    where TRow : ListRow
{
    private const float SnapSeconds = 0.2f;

    private TweenCase? scrollCase;
    private bool isSelectionShown;

    public required Button CloseButton { get; init; }

    /// <summary>Keeps the selected row in view; its rows hang from their top edges. A short list needs none.</summary>
    public ScrollView? ScrollRect { get; init; }
    public int SelectedItemId { get; private set; }
    public TRow? SelectedItem => Rows.IsInRange(SelectedItemId) ? Rows[SelectedItemId] : null;

    protected abstract IReadOnlyList<TRow> Rows { get; }

    /// <summary>The group of gamepad buttons that belongs to this page.</summary>
    protected abstract UIGamepadButtonTag GamepadTag { get; }

    public override void Init() => CloseButton.Clicked += OnCloseButtonClicked;

    public void OnCloseButtonClicked()
    {
        // A gamepad's click arrives a frame late, when the page may already be closing.
        if (!TakesInput)
            return;

        ButtonFeedback.Play();
        Hide();
    }

    public abstract void Hide();

    /// <summary>Closes at once, also from the middle of a slide, for when every tween is about to be stopped.</summary>
    public override void Unload()
    {
        if (TakesInput)
            Hide();
        if (IsPageDisplayed)
            OnHidden();
    }

    /// <summary>The end of the hide animation.</summary>
    protected virtual void OnHidden() => UIController.OnPageClosed(this);

    protected override void OnUpdate()
    {
        if (!TakesInput || (UIGamepadButton.ActiveButtonTags & GamepadTag) == 0)
            return;

        if (KeyShortcuts.WasPressed(GamepadButtonType.B, GamepadTag))
        {
            CloseByPress();
            return;
        }

        if (!isSelectionShown && Keyboard.AnyPressed)
        {
            isSelectionShown = true;
            SelectRow(SelectedItemId);
            KeepInView();
        }

        if (KeyShortcuts.WasPressed(GamepadButtonType.DDown, GamepadTag))
            MoveSelection(1);
        else if (KeyShortcuts.WasPressed(GamepadButtonType.DUp, GamepadTag))
            MoveSelection(-1);
        else
            SelectedItem?.ReadGamepad();
    }

    protected virtual void CloseByPress()
    {
        CloseButton.ClickButton();
        UIGamepadButton.DisableTag(GamepadTag);
        UIGamepadButton.EnableTag(UIGamepadButtonTag.Game);
    }

    /// <summary>Stops the player, and gives the gamepad to this page alone.</summary>
    protected void TakeControl()
    {
        Control.DisableMovementControl();
        UIGamepadButton.EnableOnly(GamepadTag);
    }

    /// <summary>Opens the list at its first row.</summary>
    protected void SelectFirstRow()
    {
        isSelectionShown = Control.InputType != InputType.UIJoystick;
        SelectRow(0);
    }

    /// <summary>Selects the row nearest to that index, and no other; it shows as selected once the selection does.</summary>
    protected void SelectRow(int index)
    {
        DeselectRows();
        SelectedItemId = Math.Max(0, Math.Min(index, Rows.Count - 1));
        if (isSelectionShown)
            SelectedItem?.Select();
    }

    protected void DeselectRows()
    {
        foreach (var row in Rows)
            row.Deselect();
    }

    protected void ScrollToTop()
    {
        scrollCase.KillActive();
        ScrollRect?.Content.AnchoredPosition = Vector2.Zero;
    }

    private void MoveSelection(int step)
    {
        if (!Rows.IsInRange(SelectedItemId + step))
            return;

        SelectRow(SelectedItemId + step);
        KeepInView();
    }

    private void KeepInView()
    {
        if (ScrollRect is null || SelectedItem is null)
            return;

        scrollCase.KillActive();
        var row = SelectedItem.RectTransform;
        var view = ScrollRect.Viewport.Rect;
        var top = ScrollRect.Viewport.InverseTransformPoint(row.Position).Y;
        if (top - row.Size.Y < view.Min.Y)
            scrollCase = ScrollRect.DoSnapTargetBottom(row, SnapSeconds).SetEasing(Ease.Type.SineOut);
        else if (top > view.Max.Y)
            scrollCase = ScrollRect.DoSnapTargetTop(row, SnapSeconds).SetEasing(Ease.Type.SineOut);
    }
}
