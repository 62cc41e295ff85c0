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

    public void InvokeCompleteEvent() => OnAnimationCompleted?.Invoke();

    protected void Write(string text, Color color) => (TextRef.Text, TextRef.Color) = (text, color);

    /// <summary>Goes back to the pool.</summary>
    protected void Finish()
    {
        Entity.SetActive(false);
        InvokeCompleteEvent();
    }
}
