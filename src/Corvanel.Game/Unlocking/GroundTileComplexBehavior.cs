namespace Corvanel;

/// <summary>A piece of island that is for sale.</summary>
public sealed class GroundTileComplexBehavior : AbstractComplexBehavior<GroundTileBehavior, PurchasePoint>
{
    protected override void OnStart() => Init();
}
