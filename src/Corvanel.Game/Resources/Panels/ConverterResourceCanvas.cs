namespace Corvanel;

/// <summary>A converter's panel, whose rows also show the recipe and the progress.</summary>
public sealed class ConverterResourceCanvas : ResourceCanvas
{
    public IEnumerable<ConverterResourceUI> ResourceUIList => Rows.Cast<ConverterResourceUI>();

    public override void SetData(ResourcesList resources) { }

    public override void SetFullTextActive(bool isActive) { }

    protected override void OnUpdate() => Transform.FaceGameplayCamera();
}
