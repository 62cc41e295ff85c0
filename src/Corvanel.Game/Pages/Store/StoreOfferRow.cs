namespace Corvanel;

/// <summary>Lets a gamepad select an offer of the store and press its button.</summary>
public sealed class StoreOfferRow : ListRow
{
    public required Button Button { get; init; }

    public override void Click() => Button.ClickButton();

    protected override void OnDisable() => Deselect();
}
