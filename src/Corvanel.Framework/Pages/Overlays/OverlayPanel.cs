namespace Corvanel;

/// <summary>What the designed overlay panels share: a canvas, a loading indicator and one running tween.</summary>
public abstract class OverlayPanel : Component, IOverlayPanel
{
    protected TweenCase? tweenCase;

    public Entity? LoadingObject { get; init; }

    public abstract void Init();

    public abstract void Show(float duration, SimpleCallback? onCompleted, string message = "", string detail = "");

    public abstract void Hide(float duration, SimpleCallback? onCompleted);

    public virtual void Clear() => tweenCase.KillActive();

    public void SetState(bool state) => Require<Canvas>().Enabled = state;

    public void SetLoadingState(bool state) => LoadingObject?.SetActive(state);
}
