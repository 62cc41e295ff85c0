namespace Corvanel.Content;

/// <summary>How items move through the air.</summary>
public static class Throws
{
    /// <summary>A drop's leap from whatever yielded it, with a small bounce.</summary>
    public static DropAnimation Hop => field ??= Leap(height: 1.1f, new(1.1f, 1.7f), seconds: 0.6f);

    /// <summary>Treasure, thrown high and wide.</summary>
    public static DropAnimation Fountain => field ??= Leap(height: 2.3f, new(1.2f, 2.1f), seconds: 0.85f);

    /// <summary>A transfer between a carrier and a pad.</summary>
    public static FlyingResourceAnimation Arc =>
        field ??= new FlyingResourceBezierAnimation
        {
            MoveDuration = 0.5f,
            MoveEasing = Ease.Type.Linear,
            MoveUpOffset = new(1.8f, 2.6f),
            MoveRightOffset = new(-0.9f, 0.9f),
            ScaleInDuration = 0.15f,
        };

    private static DropAnimation Leap(float height, DuoFloat range, float seconds) =>
        new()
        {
            Placement = DropAnimation.PositionType.Random360,
            PositionRange = range,
            Movement = DropAnimation.MovementType.Curves,
            MovementDuration = seconds,
            MovementCurveY = new(new(0, 0, SlopeOut: 5 * height), new(0.8f, 0, -5 * height, 3), new(1, 0, SlopeIn: -3)),
            UseScale = true,
            ScaleDuration = seconds,
            ScaleCurve = Curve.Smooth((0, 0.3f), (0.3f, 1.25f), (1, 1)),
            UseRotation = true,
            RotationDuration = seconds,
            RotationAngle = new(0, 360, 0),
            RotationEasing = Ease.Type.QuadOut,
        };
}
