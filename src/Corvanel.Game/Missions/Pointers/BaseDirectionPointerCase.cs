namespace Corvanel;

/// <summary>A pointer that goes with the player and shows the way, except while the player stands at the target.</summary>
public abstract class BaseDirectionPointerCase : IDistanceToggle
{
    /// <param name="showingDistance">How near the target the player stands at it, in metres.</param>
    protected BaseDirectionPointerCase(
        Transform parentTransform,
        Entity arrowObject,
        Vector3 targetPosition,
        float showingDistance = 1
    )
    {
        ActivationDistanceOfDT = showingDistance;
        ParentTransform = parentTransform;
        OriginPositionOfDT = targetPosition;
        ArrowTransform = arrowObject.SetParent(null).SetPosition(parentTransform.Position).Transform;
        ArrowTransform.LookAlong(Direction);
        arrowObject.SetActive(true);
        DistanceToggle.AddObject(this);
    }

    /// <summary>Raised each time the player steps up to the target.</summary>
    public event SimpleCallback? OnTargetReached;

    /// <summary>Set for good by <see cref="Disable"/>.</summary>
    public bool IsTargetReached { get; private set; }

    public bool DistanceToggleActivated => !IsTargetReached;
    public bool IsDistanceToggleInCloseMode { get; private set; }
    public float ActivationDistanceOfDT { get; }
    public Vector3 OriginPositionOfDT { get; }

    protected Transform ParentTransform { get; }
    protected Transform ArrowTransform { get; }
    protected Vector3 Direction => (OriginPositionOfDT - ParentTransform.Position).Flat.Normalized;

    /// <summary>The one running animation; setting it stops the one before.</summary>
    protected TweenCase? Animation
    {
        set
        {
            field.KillActive();
            field = value;
        }
        get;
    }

    public abstract void LateUpdate();

    public void PlayerEnteredZone()
    {
        IsDistanceToggleInCloseMode = true;
        StepAside();
        OnTargetReached?.Invoke();
    }

    public void PlayerLeavedZone()
    {
        IsDistanceToggleInCloseMode = false;
        Reappear();
    }

    public void Disable()
    {
        if (IsTargetReached)
            return;

        IsTargetReached = true;
        IsDistanceToggleInCloseMode = false;
        DistanceToggle.RemoveObject(this);
        Animation = Vanish().OnComplete(() => ArrowTransform.Entity.SetActive(false));
    }

    protected abstract void StepAside();

    protected abstract void Reappear();

    /// <summary>Starts the last animation, after which the entity goes back to its pool.</summary>
    protected abstract TweenCase Vanish();
}
