namespace Corvanel;

/// <summary>A pooled item that is thrown, lies on the ground for a while and can be picked up.</summary>
public class ResourceDropBehavior : Component, IWorldItemCollector
{
    /// <summary>Seconds for which an ordinary drop lies about.</summary>
    public const float Lifetime = 30f;

    private const float FlightDuration = 0.2f;

    private DropAnimation? dropAnimation;
    private WorldItemCollectorCase? collectorCase;
    private IResourcePicker? autoPickupTarget;
    private float autoPickupDelay;
    private TweenCase? autoPickupCase;
    private TweenCase? pickupCase;
    private Routine? throwRoutine;

    public event SimpleCallback? ResourcePicked;

    public required CurrencyType CurrencyType { get; init; }

    /// <summary>How high above the ground it rests.</summary>
    public float VerticalOffset { get; init; }

    /// <summary>One of these tools must be in the hand to pick it up; empty means any.</summary>
    public string[] Tools { get; init; } = [];

    public int DropAmount { get; private set; }
    public bool IsFlying { get; private set; }
    public bool IsPicked { get; private set; }
    public bool IsPickable => ToolRequirement.IsMet(Tools);

    /// <summary>A drop from its kind's pool that holds the resource and lasts the ordinary lifetime.</summary>
    public static ResourceDropBehavior Take(Resource resource) =>
        CurrencyController
            .GetCurrency(resource.currency)
            .Data.DropResPool!.GetPooledComponent<ResourceDropBehavior>()
            .Initialise(resource.amount)
            .SetDisableTime(Lifetime);

    public virtual void OnWorldItemCollected()
    {
        collectorCase = null;
        Unload();
    }

    public virtual ResourceDropBehavior Initialise(int dropAmount)
    {
        DropAmount = dropAmount;
        IsFlying = IsPicked = false;
        autoPickupTarget = null;
        dropAnimation = null;
        Transform.LocalScale = Vector3.One;
        return this;
    }

    public ResourceDropBehavior SetDropAnimation(DropAnimation? animation)
    {
        dropAnimation = animation;
        return this;
    }

    public ResourceDropBehavior SetDisableTime(float seconds)
    {
        collectorCase?.MarkAsDisabled();
        collectorCase = WorldItemCollector.RegisterWorldItem(this, seconds);
        return this;
    }

    public virtual ResourceDropBehavior ActivateAutoPick(float delay, IResourcePicker? target)
    {
        (autoPickupDelay, autoPickupTarget) = (delay, target);
        return this;
    }

    public virtual ResourceDropBehavior Throw(Transform dropParent, Vector3 startPosition, Vector3 hitPosition)
    {
        if (IsFlying)
            return this;

        IsFlying = true;
        Transform.Position = startPosition;
        Transform.Rotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One;

        var data = new DropAnimation.Data(dropParent, Transform, VerticalOffset, startPosition, hitPosition);
        throwRoutine = StartRoutine(
            dropAnimation?.AnimationEnumerator(data, OnLanded) ?? DropAnimation.DefaultThrow(data, OnLanded)
        );
        return this;
    }

    public void PerformPick(IResourcePicker? target)
    {
        if (!IsPicked)
            target?.OnResourcePickPerformed(this);
    }

    public virtual void OnObjectPicked(IResourcePicker target, bool playAnimation = true)
    {
        if (IsPicked)
            return;

        IsPicked = true;
        StopMoving();
        StorageSounds.PlayPickUp(Transform.Position);
        ResourcePicked?.Invoke();
        ResourcePicked = null;

        if (playAnimation)
            pickupCase = FlyTo(target, height: 1f, scale: Vector3.Zero).OnComplete(Unload);
        else
            Unload();
    }

    public virtual void Unload()
    {
        collectorCase?.MarkAsDisabled();
        collectorCase = null;
        Entity.SetActive(false);
    }

    protected override void OnDisable()
    {
        StopMoving();
        pickupCase.KillActive();

        // The next user of this pooled item is another drop altogether, maybe in another world. What this one flew
        // to is let go of, or the pool, which outlives worlds, would keep the world that held it.
        ResourcePicked = null;
        (autoPickupTarget, dropAnimation, autoPickupCase, pickupCase, throwRoutine) = (null, null, null, null, null);
    }

    private void OnLanded()
    {
        IsFlying = false;
        StorageSounds.PlayDrop(Transform.Position);
        if (autoPickupTarget is { } target)
            autoPickupCase = FlyTo(target, height: 0.5f, Transform.LocalScale, autoPickupDelay)
                .OnComplete(() => PerformPick(target));
    }

    private TweenCase FlyTo(IResourcePicker target, float height, Vector3 scale, float delay = 0)
    {
        var (from, fromScale, anchor) = (Transform.Position, Transform.LocalScale, target.SnappingTransform);
        return Tween
            .DoFloat(
                0,
                1,
                FlightDuration,
                t =>
                {
                    Transform.Position = Vector3.Lerp(from, anchor.Position.AddToY(height), t);
                    Transform.LocalScale = Vector3.Lerp(fromScale, scale, t);
                },
                delay
            )
            .SetEasing(Ease.Type.SineIn);
    }

    private void StopMoving()
    {
        autoPickupCase.KillActive();
        throwRoutine?.Stop();
    }
}
