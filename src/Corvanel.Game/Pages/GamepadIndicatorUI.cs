namespace Corvanel;

/// <summary>Offers the player what can be used nearby: the shoulder buttons, or Q and R, choose, and Y, or E, uses it.</summary>
public sealed class GamepadIndicatorUI : Component
{
    private readonly List<IGamepadInteraction> interactions = [];

    public static GamepadIndicatorUI Instance { get; private set; } = null!;

    public required Label DescriptionText { get; init; }
    public required Image RbImage { get; init; }
    public required Image LbImage { get; init; }
    public required Image UseImage { get; init; }

    /// <summary>What the three images show to a gamepad player, and to any other.</summary>
    public required Glyphs PadGlyphs { get; init; }

    /// <inheritdoc cref="PadGlyphs"/>
    public required Glyphs KeyGlyphs { get; init; }
    public int SelectedInteractionId { get; private set; }

    public void Init()
    {
        Instance = this;
        Control.OnInputChanged += OnInputChanged;
        Select(0);
    }

    public static void AddGamepadInteractiopPoint(IGamepadInteraction interaction)
    {
        if (!Instance.interactions.Contains(interaction))
            Instance.interactions.Add(interaction);
        Instance.Select(Instance.SelectedInteractionId);
    }

    public static void RemoveGamepadInteractiopPoint(IGamepadInteraction interaction)
    {
        if (Instance.Exists() && Instance.interactions.Remove(interaction))
            Instance.Select(Instance.SelectedInteractionId);
    }

    protected override void OnUpdate()
    {
        // A page over the game has its own uses for these buttons.
        if ((UIGamepadButton.ActiveButtonTags & UIGamepadButtonTag.Game) == 0)
            return;

        if (KeyShortcuts.WasPressed(GamepadButtonType.Y, UIGamepadButtonTag.Game))
            interactions[SelectedInteractionId].Interact();
        else if (KeyShortcuts.WasPressed(GamepadButtonType.RB, UIGamepadButtonTag.Game))
            Select(SelectedInteractionId + 1);
        else if (KeyShortcuts.WasPressed(GamepadButtonType.LB, UIGamepadButtonTag.Game))
            Select(SelectedInteractionId - 1);
    }

    protected override void OnDestroy() => Control.OnInputChanged -= OnInputChanged;

    private void OnInputChanged(InputType inputType) => Select(SelectedInteractionId);

    /// <summary>Selects the entry nearest to that index, and redraws.</summary>
    private void Select(int index)
    {
        SelectedInteractionId = Math.Max(0, Math.Min(index, interactions.Count - 1));
        var glyphs = Control.InputType == InputType.Gamepad ? PadGlyphs : KeyGlyphs;
        (LbImage.Sprite, UseImage.Sprite, RbImage.Sprite) = (glyphs.Previous, glyphs.Use, glyphs.Next);
        RbImage.Entity.SetActive(SelectedInteractionId < interactions.Count - 1);
        LbImage.Entity.SetActive(SelectedInteractionId > 0);
        Entity.SetActive(interactions.Count > 0);
        if (Entity.ActiveSelf)
            DescriptionText.Text = interactions[SelectedInteractionId].Description;
    }

    /// <summary>The buttons that choose the previous entry, use the chosen one, and choose the next.</summary>
    public readonly record struct Glyphs(Sprite Previous, Sprite Use, Sprite Next);
}
