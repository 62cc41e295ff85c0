namespace Corvanel.Content;

/// <summary>What floats over a character's head.</summary>
public static class CharacterSigns
{
    /// <summary>A bar with an icon at its left end: a heart, or bubbles for breath.</summary>
    public static HealthbarBehaviour HealthBar(Entity character, float height, Color color, Sprite? icon = null) =>
        Bar(character, height, color, icon ?? Icons.Heart, caption: null, warningShare: 0f);

    /// <summary>The swimmer's breath: named over the bar, and red from half-way, while there is time to turn back.</summary>
    public static HealthbarBehaviour BreathBar(Entity character, float height) =>
        Bar(character, height, Palette.Foam, Icons.Bubbles, caption: "AIR", warningShare: 0.5f);

    private static HealthbarBehaviour Bar(
        Entity character,
        float height,
        Color color,
        Sprite icon,
        string? caption,
        float warningShare
    )
    {
        var bar = character.Child("Health Bar", new(0, height, 0));
        var canvas = bar.WorldCanvas("Canvas");
        var trail = canvas.Bar(Color.White, Place.Center(210, 44));
        var fill = trail.Entity.Parent!.BarFill(color);
        canvas.Icon(icon, Place.Center(72, 72, x: -115));
        return bar.Add(
            new HealthbarBehaviour
            {
                HealthBarTransform = bar.Transform,
                HealthbarOffset = bar.Transform.LocalPosition,
                HealthBarCanvasGroup = bar.Add(new CanvasGroup { Alpha = 0 }),
                HealthFillImage = fill,
                MaskFillImage = trail,
                HealthText = caption is null
                    ? null
                    : canvas.Text(caption, TextStyle.Caption.Sized(40), Place.Center(210, 50, y: 48)),
                StandartHealthbarColor = color,
                WarningColor = warningShare > 0f ? Palette.Danger : null,
                WarningShare = warningShare,
            }
        );
    }

    /// <summary>The bubble in which a helper says why it has stopped working.</summary>
    public static SimpleEmoteBehavior Emote(Entity helper, float height)
    {
        var panel = helper.Child("Emote", new(0, height, 0));
        var bubble = panel.WorldCanvas("Canvas").Icon(Plates.Bubble, Place.Center(190, 190, y: 85)).Entity;
        return new()
        {
            CanvasGroup = panel.Add<CanvasGroup>(),
            EmoteImage = bubble.Icon(null, Place.Center(116, 116, y: 14)),
            DefaultEmoteIcon = Icons.Alert,
            Emotes =
            [
                new(SimpleEmoteBehavior.EmoteType.StorageIsFull, Icons.StorageFull),
                new(SimpleEmoteBehavior.EmoteType.Hunger, Icons.Hungry),
            ],
        };
    }
}
