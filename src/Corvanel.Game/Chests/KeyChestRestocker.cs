namespace Corvanel;

/// <summary>
/// Puts a subworld's one-of-a-kind key in a new chest when it was lost before it could be spent: a drop fades away,
/// and does not outlast a quit.
/// </summary>
public sealed class KeyChestRestocker : Component
{
    private ChestBehavior? spare;

    public required SubworldBehavior Subworld { get; init; }

    /// <summary>The chest that holds the key at first.</summary>
    public required ChestBehavior Original { get; init; }
    public required Template ChestTemplate { get; init; }
    public required CurrencyType Key { get; init; }

    /// <summary>What the key is spent on.</summary>
    public required GroundTileComplexBehavior Lock { get; init; }

    private bool IsKeyLost => Original.IsOpened && CurrencyController.Get(Key) == 0 && Lock.CostLeft.AmountOf(Key) > 0;

    protected override void OnCreate() => Subworld.SubworldActivated += Restock;

    private void Restock()
    {
        if (!IsKeyLost || spare is { IsOpened: false })
            return;

        spare = ChestTemplate.Instantiate(Transform).Require<ChestBehavior>();
        spare.SetDrop([Resource.One(Key)], 1);
        spare.LinkedWorldBehavior = Subworld;
        spare.Initialise(new ChestSave());
    }
}
