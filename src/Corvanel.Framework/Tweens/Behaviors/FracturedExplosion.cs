/*
 * Switches between a solid entity and its fragments, of which just one is active at a time. Init
 * records where each fragment rests and must run before Explode, which detaches, pushes and
 * shrinks the fragments. Restore undoes this and makes another explosion possible; until then,
 * further calls to Explode do nothing.
 */
namespace Corvanel;

/// <summary>Swaps a solid object for its pre-cut fragments, blows them apart and shrinks them away.</summary>
public sealed class FracturedExplosion
{
    private readonly List<FractureData> fractures = [];
    private TweenCase? explodeTweenCase;
    private bool isExploded;

    public required Entity SolidObject { get; init; }

    /// <summary>Has one child with a body for each fragment.</summary>
    public required Entity FracturedObject { get; init; }
    public float Force { get; init; } = 500;
    public float ScaleDuration { get; init; } = 0.3f;
    public float ScaleDelay { get; init; } = 0.3f;
    public Ease.Type ScaleEasing { get; init; } = Ease.Type.QuadOut;

    public void Init()
    {
        fractures.Clear();
        // Each FractureData reads its parent and local pose as it is created, so the fragments
        // must still be in place under FracturedObject here.
        fractures.AddRange(
            FracturedObject.Transform.Children.ToArray().Reverse().Select(child => new FractureData(child))
        );
        SetExploded(false);
    }

    public void Explode(SimpleCallback? onExploded = null) => Explode(FracturedObject.Transform.Position, onExploded);

    public void Explode(Vector3 epicenterPosition, SimpleCallback? onExploded = null)
    {
        if (isExploded)
            return;

        SetExploded(true);
        foreach (var fracture in fractures)
            fracture.Explode(epicenterPosition, Force, ScaleDuration, ScaleDelay, ScaleEasing);

        // The callback comes when the shrinking is over: with the defaults, 0.3 delay plus 0.3
        // scaling makes 0.6 seconds.
        if (onExploded is not null)
            explodeTweenCase = Tween.DelayedCall(ScaleDuration + ScaleDelay, onExploded);
    }

    public void Restore()
    {
        foreach (var fracture in fractures)
            fracture.Restore();

        // Drops a callback still waiting, so that onExploded does not run for an explosion already
        // undone.
        explodeTweenCase.KillActive();
        SetExploded(false);
    }

    private void SetExploded(bool exploded)
    {
        isExploded = exploded;
        SolidObject.SetActive(!exploded);
        FracturedObject.SetActive(exploded);
    }

    /// <summary>One fragment, and where it sits in the whole.</summary>
    public sealed class FractureData(Transform transform)
    {
        private readonly Transform? parent = transform.Parent;
        private readonly Rigidbody rb = transform.Require<Rigidbody>();
        private readonly Vector3 localPos = transform.LocalPosition;
        private readonly Vector3 localRot = transform.LocalEulerAngles;
        private TweenCase? scaleCase;

        public void Explode(Vector3 epicenter, float force, float scaleTime, float scaleDelay, Ease.Type scaleEasing)
        {
            transform.SetParent(null);
            // Normalizing makes the push equal at every distance: a fragment 2 units along X from
            // the epicenter gets 500 along X at the default force.
            rb.AddForce((transform.Position - epicenter).Normalized * force);
            scaleCase = transform.DOScale(0, scaleTime, scaleDelay).SetEasing(scaleEasing);
        }

        public void Restore()
        {
            // Stopped first, or the shrinking would go on overwriting the scale set below.
            scaleCase.KillActive();
            rb.Velocity = Vector3.Zero;
            // The parent comes before the pose, since the recorded position and angles are
            // relative to it.
            transform.SetParent(parent);
            transform.LocalPosition = localPos;
            transform.LocalEulerAngles = localRot;
            transform.LocalScale = Vector3.One;
        }
    }
}
