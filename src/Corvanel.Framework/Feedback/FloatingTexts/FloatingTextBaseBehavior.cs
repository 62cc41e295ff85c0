namespace Corvanel;

/// <summary>A pooled text in the world. This base only writes it; the kinds below animate it.</summary>
public class FloatingTextBaseBehavior : Component
{
    private static readonly List<FloatingTextBaseBehavior> shown = [];

    /// <summary>Every text that is up now, for a text that keeps clear of the others.</summary>
    public static IReadOnlyList<FloatingTextBaseBehavior> Shown => shown;

    public required Label TextRef { get; init; }
    public SimpleCallback? OnAnimationCompleted { get; set; }

    public virtual void Activate(string text, float scaleMultiplier, Color color)
    {
        Write(text, color);
        InvokeCompleteEvent();
    }

    protected void InvokeCompleteEvent() => OnAnimationCompleted?.Invoke();

    protected void Write(string text, Color color) => (TextRef.Text, TextRef.Color) = (text, color);

    /// <summary>Goes back to the pool, which tells whoever waits for the end.</summary>
    protected void Finish() => Entity.SetActive(false);

    /// <summary>
    /// Also where the text is taken back early, as when the world is left under it: its user hears of the end all
    /// the same, and the next user, who is somebody else, hears nothing of this one's.
    /// </summary>
    protected override void OnEnable() => shown.Add(this);

    protected override void OnDisable()
    {
        shown.Remove(this);
        var completed = OnAnimationCompleted;
        OnAnimationCompleted = null;
        completed?.Invoke();
    }
}
