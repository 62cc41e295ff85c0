namespace Corvanel;

/// <summary>One way for the <see cref="Overlay"/> to cover the screen.</summary>
public interface IOverlayPanel
{
    void Init();

    void Clear();

    /// <param name="detail">A smaller line under the message.</param>
    void Show(float duration, SimpleCallback? onCompleted, string message = "", string detail = "");

    void Hide(float duration, SimpleCallback? onCompleted);

    /// <summary>Switches the panel's canvas.</summary>
    void SetState(bool state);

    /// <summary>Shows or hides the loading indicator.</summary>
    void SetLoadingState(bool state);
}
