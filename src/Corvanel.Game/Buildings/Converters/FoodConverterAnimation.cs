/*
 * Keeps one flying-resource object on display at a kitchen, in step with the output storage. Each
 * change of the storage drops the old preview and, unless the output is empty, takes a new one.
 * The subscription lasts only while the component is enabled.
 */
namespace Corvanel;

/// <summary>Shows the finished dish on a kitchen while its output holds any: the one that the player would take first.</summary>
public sealed class FoodConverterAnimation : Component
{
    private FlyingResourceBehavior? resultPreview;

    public required Transform ResultPreviewSpawnPosition { get; init; }
    public Vector3 ResultPreviewRotation { get; init; }

    private SimpleResourceStorageBehavior Output => field ??= Require<ResourceConverterBuildingBehavior>().OutStorage;

    protected override void OnEnable()
    {
        Output.OnResourcesChanged += Refresh;
        // Changes made while this was disabled were not heard, so the preview is rebuilt at once.
        Refresh();
    }

    protected override void OnDisable()
    {
        Output.OnResourcesChanged -= Refresh;
        HidePreview();
    }

    private void Refresh()
    {
        HidePreview();
        if (Output.IsEmpty())
            return;

        var kind = EnergyController.FirstToEat(Output.Storage);
        // The height comes from the kind's own drop prototype, so each dish is raised by the
        // offset that its drop uses.
        var height = CurrencyController
            .GetCurrency(kind)
            .Data.DropResTemplate!.Prototype.Require<ResourceDropBehavior>()
            .VerticalOffset;
        resultPreview = FlyingResourceBehavior
            .Take(kind)
            .InitAtPosition(ResultPreviewSpawnPosition.Position.AddToY(height), 0);
        resultPreview.Transform.LocalScale = Vector3.One;
        resultPreview.Transform.EulerAngles = ResultPreviewRotation;
    }

    private void HidePreview()
    {
        resultPreview?.Entity.SetActive(false);
        // With the reference gone, a second call in a row does nothing.
        resultPreview = null;
    }
}
