namespace Corvanel;

/// <summary>Cases that are killed or completed together, with one callback for when all have ended.</summary>
public sealed class TweenCaseCollection
{
    private SimpleCallback? tweensCompleted;

    public List<TweenCase> TweenCases { get; } = [];

    public static TweenCaseCollection operator +(TweenCaseCollection? collection, TweenCase? tweenCase)
    {
        collection ??= new TweenCaseCollection();
        if (tweenCase is not null)
            collection.AddTween(tweenCase);
        return collection;
    }

    public void AddTween(TweenCase tweenCase) => TweenCases.Add(tweenCase.OnComplete(OnTweenCaseComplete));

    public bool IsComplete() => TweenCases.TrueForAll(static tween => tween.IsCompleted);

    public void Complete() => TweenCases.ForEach(static tween => tween.Complete());

    public void Kill() => TweenCases.ForEach(static tween => tween.Kill());

    public void OnComplete(SimpleCallback callback) => tweensCompleted += callback;

    private void OnTweenCaseComplete()
    {
        // After Complete() all count as completed at once; the last to finish is the only one still active.
        if (IsComplete() && TweenCases.Count(static tween => tween.IsActive) <= 1)
            tweensCompleted?.Invoke();
    }
}
