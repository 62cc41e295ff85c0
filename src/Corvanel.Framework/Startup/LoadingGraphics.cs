/*
 * Shows each loading message as it is reported and, once loading ends, fades text, artwork and
 * background together before destroying its entity. It hears GameLoading only while enabled.
 */
namespace Corvanel;

/// <summary>The loading screen. It outlives the first scene, and fades away when loading has finished.</summary>
public sealed class LoadingGraphics : Component
{
    private const float FadeSeconds = 0.6f;

    public required Label LoadingText { get; init; }
    public required Graphic BackgroundImage { get; init; }
    public required CanvasScaler CanvasScaler { get; init; }

    /// <summary>The pictures on the background, which fade with it.</summary>
    public CanvasGroup? Artwork { get; init; }

    protected override void OnCreate()
    {
        Entity.KeepAcrossScenes();
        CanvasScaler.MatchSize();
        LoadingText.Text = "Loading..";
    }

    protected override void OnEnable()
    {
        GameLoading.OnLoading += OnLoading;
        GameLoading.OnLoadingFinished += OnLoadingFinished;
    }

    protected override void OnDisable()
    {
        // The events are static, so a handler left on them would keep this component referenced
        // and called after its entity is gone.
        GameLoading.OnLoading -= OnLoading;
        GameLoading.OnLoadingFinished -= OnLoadingFinished;
    }

    private void OnLoading(float state, string message) => LoadingText.Text = message;

    private void OnLoadingFinished()
    {
        LoadingText.DOFade(0, FadeSeconds, unscaledTime: true);
        Artwork?.DOFade(0, FadeSeconds, unscaledTime: true);
        // The fades share one length, so destroying the entity when this one completes cuts none
        // of them short.
        BackgroundImage.DOFade(0, FadeSeconds, unscaledTime: true).OnComplete(Entity.Destroy);
    }
}
