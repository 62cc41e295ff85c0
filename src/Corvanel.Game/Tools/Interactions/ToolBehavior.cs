namespace Corvanel;

/// <summary>A hand tool that reacts to the work animation it is used in.</summary>
public class ToolBehavior : Component
{
    public virtual void Initialise() { }

    public virtual void OnToolEnabled() { }

    public virtual void OnToolDisabled() { }

    public virtual void OnHitPerformed() { }

    public virtual void OnCustomEventInvoked(string eventName) { }
}
