/*
 * Shows short texts over the player, all through SpawnText. Refusals share one time gate, so two
 * kinds of them do not overlap. Gains have one label per currency, kept in resourceIndicators
 * until its animation ends, and a new kind waits for its turn through a delayed retry.
 */
namespace Corvanel;

// The "+3", "FULL!" and "NOT HUNGRY!" texts above the player's head.
public sealed partial class PlayerBehavior
{
    public const float FULL_FLOATING_TEXT_DELAY = 2f;

    private const float IndicatorSpacing = 0.4f;

    private static readonly int floatingTextHash = NameHash.Of("Floating");

    private readonly Dictionary<CurrencyType, ResourceIndicatorData> resourceIndicators = [];
    /// <summary>
    /// The time until which refusals stay silent, not when the last one was shown: one shown at 10
    /// stores 12.
    /// </summary>
    private float lastFullMessageTime;
    private float lastShownResindicatorTime;

    public void ShowFullFloatingText(bool ignoreDelay = false) =>
        ShowRefusal("FULL!", new Color(1f, 0f, 0f), ignoreDelay);

    /// <summary>That a fed player leaves a food outlet's dishes, as often as "FULL!" is said, and taking turns with it.</summary>
    public void ShowNotHungryText() => ShowRefusal("NOT HUNGRY!", new Color(1f, 0.75f, 0.2f), ignoreDelay: false);

    private void ShowRefusal(string text, Color color, bool ignoreDelay)
    {
        if (!ignoreDelay && Time.Now <= lastFullMessageTime)
            return;

        SpawnText(text, color);
        lastFullMessageTime = Time.Now + FULL_FLOATING_TEXT_DELAY;
    }

    /// <summary>Gains of one kind add up on one rising label; labels of different kinds take turns.</summary>
    private void ShowResourceIndicator(CurrencyType type, int amount)
    {
        if (resourceIndicators.TryGetValue(type, out var indicator))
        {
            // A gain of 2 while "+3" is rising turns that label into "+5" and activates it again.
            indicator.Amount += amount;
            indicator.FloatingText.Activate(GainText(type, indicator.Amount), 1f, Color.White);
            return;
        }

        // Food gets no label of its own here.
        if (EnergyController.IsFoorResource(type))
            return;

        var elapsed = Time.Now - lastShownResindicatorTime;
        if (elapsed < IndicatorSpacing)
        {
            // Retries from the top, so the gain may join a label that has appeared meanwhile. At
            // 0.1 seconds elapsed it waits 0.2, finds 0.3, still under the spacing, and waits once
            // more.
            Tween.DelayedCall(
                MathF.Max(elapsed + 0.05f, 2f * Time.Delta) + 0.05f,
                () => ShowResourceIndicator(type, amount)
            );
            return;
        }

        if (SpawnText(GainText(type, amount), Color.White) is not { } text)
            return;

        resourceIndicators[type] = new(text) { Amount = amount };
        lastShownResindicatorTime = Time.Now;
        // Forget also unsubscribes itself, so a later completion of the same label object cannot
        // remove a newer entry.
        text.OnAnimationCompleted += Forget;

        void Forget()
        {
            text.OnAnimationCompleted -= Forget;
            resourceIndicators.Remove(type);
        }
    }

    /// <summary>
    /// The currency's enum name serves as the sprite's name in the text.
    /// </summary>
    private static string GainText(CurrencyType type, int amount) => $"+{amount} <sprite name={type}>";

    private FloatingTextBaseBehavior? SpawnText(string text, Color color) =>
        FloatingTextController.SpawnFloatingText(
            floatingTextHash,
            text,
            Transform.Position + Vector3.Up * 2f,
            Quaternion.Identity,
            1f,
            color
        );

    private sealed record ResourceIndicatorData(FloatingTextBaseBehavior FloatingText)
    {
        public int Amount { get; set; }
    }
}
