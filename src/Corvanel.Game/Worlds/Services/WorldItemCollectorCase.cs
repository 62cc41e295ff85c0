namespace Corvanel;

/// <summary>One item's stay in the world.</summary>
public sealed class WorldItemCollectorCase(IWorldItemCollector itemObject, float disableTime)
{
    /// <summary>The unscaled time at which the item expires.</summary>
    public float DisableTime => disableTime;
    public bool IsDisabled { get; private set; }

    public void Disable()
    {
        itemObject.OnWorldItemCollected();
        IsDisabled = true;
    }

    /// <summary>The item went away by itself.</summary>
    public void MarkAsDisabled() => IsDisabled = true;
}
