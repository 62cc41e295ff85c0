/*
 * Draws the line by two points in local space and fades it through an alpha value in a property
 * block. LateUpdate keeps it at the player, turned to the target and as long as the distance,
 * while the base class starts the fades as the player comes and goes.
 */
namespace Corvanel;

/// <summary>A line on the ground from the player to the target.</summary>
public sealed class ArrowLinePointerCase : BaseDirectionPointerCase
{
    public const float DEFAULT_ALPHA = 0.5f;
    public const float DEFAULT_LINE_Y = 0.2f;
    private const float FadeSeconds = 0.4f;

    private static readonly int MATERIAL_ALPHA_HASH = NameHash.Of("_Alpha");

    private readonly LineRenderer arrowLineRenderer;
    private readonly PropertyBlock arrowPropertyBlock = new();

    public ArrowLinePointerCase(Transform parentTransform, Entity arrowObject, Vector3 targetPosition)
        : base(parentTransform, arrowObject, targetPosition)
    {
        arrowLineRenderer = arrowObject.Require<LineRenderer>();
        // Starts invisible, so that Reappear below fades it in from 0 to 0.5.
        arrowPropertyBlock.SetFloat(MATERIAL_ALPHA_HASH, 0);
        arrowLineRenderer.SetPropertyBlock(arrowPropertyBlock);
        LateUpdate();
        Reappear();
    }

    public override void LateUpdate()
    {
        ArrowTransform.Position = ParentTransform.Position;
        ArrowTransform.LookAlong(Direction);

        var distance = Vector3.Distance(ParentTransform.Position, OriginPositionOfDT);
        // Local z points at the target after LookAlong, so 6 metres on level ground gives a line
        // from z 0 to z 6.
        arrowLineRenderer.SetPositions([new(0, DEFAULT_LINE_Y, 0), new(0, DEFAULT_LINE_Y, distance)]);
    }

    protected override void StepAside() => Animation = FadeTo(0);

    protected override void Reappear() => Animation = FadeTo(DEFAULT_ALPHA);

    protected override TweenCase Vanish() => FadeTo(0);

    private TweenCase FadeTo(float alpha) =>
        arrowLineRenderer.DOPropertyBlockFloat(MATERIAL_ALPHA_HASH, arrowPropertyBlock, alpha, FadeSeconds);
}
