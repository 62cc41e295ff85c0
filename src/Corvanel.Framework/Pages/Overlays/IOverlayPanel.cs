namespace Corvanel;

/// <summary>One way for the <see cref="Overlay"/> to cover the screen.</summary>
public interface IOverlayPanel
{
    void Init();

    void Clear();

    void Show(float duration, SimpleCallback? onCompleted, string message = "");

    void Hide(float duration, SimpleCallback? onCompleted);

    /// <summary>Switches the panel's canvas.</summary>
    void SetState(bool state);

    /// <summary>Shows or hides the loading indicator.</summary>
    void SetLoadingState(bool state);
}
