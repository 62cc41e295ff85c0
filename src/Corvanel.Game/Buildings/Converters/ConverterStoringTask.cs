/*
 * Gives helpers the trip to a converter's input point, on offer only while the input has room and
 * the helper carries something that the converter requires.
 */
using Corvanel.AI;

namespace Corvanel;

/// <summary>A helper's job of carrying ingredients to a converter.</summary>
public sealed class ConverterStoringTask(ResourceConverterBuildingBehavior converter)
    : BaseTask(
        HelperTaskType.ConverterStoring,
        converter.InStorage.ResourceTakingPoint!.Transform,
        priority: 5,
        skipIfTaken: false,
        offsetRadius: 0
    )
{
    public ResourceConverterBuildingBehavior ResourceConverter => converter;

    /// <summary>
    /// The existence check stands first because the later conditions read the converter's entity
    /// and storage, and &amp;&amp; stops at the first failure.
    /// </summary>
    public override bool Validate(HelperBehavior helper) =>
        converter.Exists()
        && converter.IsHelperTaskActive
        && converter.Entity.ActiveSelf
        && !converter.InStorage.IsFull()
        && helper.Inventory.HasResource(converter.InStorage.RequiredResources);

    public override bool GetStateMachineState(out HelperStateMachine.State state)
    {
        state = HelperStateMachine.State.ConverterStoring;
        return true;
    }
}
