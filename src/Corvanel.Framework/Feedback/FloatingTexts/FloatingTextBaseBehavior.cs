namespace Corvanel;

/// <summary>A pooled text in the world. This base only writes it; the kinds below animate it.</summary>
public class FloatingTextBaseBehavior : Component
{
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
    protected override void OnDisable()
    {
        var completed = OnAnimationCompleted;
        OnAnimationCompleted = null;
        completed?.Invoke();
    }
}
