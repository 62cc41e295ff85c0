/*
 * Writes either the load and capacity or a full notice into one label. Initialise must come before
 * UpdateUI, which reads the capacity afresh at each call.
 */
namespace Corvanel;

/// <summary>A label that shows the backpack's load against its capacity.</summary>
public sealed class InventoryUIPanel : Component
{
    private PlayerInventory inventory = null!;

    public required Label AmountText { get; init; }

    public void Initialise(PlayerInventory inventory) => this.inventory = inventory;

    public void UpdateUI(int amount) =>
        AmountText.Text = $"{CurrencyHelper.Format(amount)}/{CurrencyHelper.Format(inventory.MaxCapacity)}";

    public void ShowFullMessage() => AmountText.Text = "FULL!";
}
