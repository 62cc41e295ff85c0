namespace Corvanel.Content;

/// <summary>Makes a scaffold spring up when it appears and flinch under each hit.</summary>
public sealed class ScaffoldJolt : Component
{
    private TweenCase? jolt;

    public required ConstructionPointBehavior Point { get; init; }

    protected override void OnCreate() => Point.OnGotHit += () => SpringFrom(new(1.06f, 0.86f, 1.06f));

    protected override void OnEnable() => SpringFrom(new(1, 0, 1));

    private void SpringFrom(Vector3 scale)
    {
        jolt.KillActive();
        Transform.LocalScale = scale;
        jolt = this.DOScale(1f, 0.3f).SetEasing(Ease.Type.BackOut);
    }
}
