/*
 * Tells the delivery base where the converter's input takes goods, and ends the delivery once that
 * input is full or the helper carries nothing it requires.
 */
namespace Corvanel.AI;

/// <summary>Carries goods into a converter's input.</summary>
public sealed class ConverterStoringState(HelperBehavior helper) : DeliveryState<ConverterStoringTask>(helper)
{
    protected override Vector3 TakingPoint => Input.ResourceTakingPoint!.Transform.Position;
    protected override bool HasMoreToDeliver =>
        !Input.IsFull() && Target.Inventory.HasResource(Input.RequiredResources);

    private ComplexResourceStorageBehavior Input => Task.ResourceConverter.InStorage;
}
