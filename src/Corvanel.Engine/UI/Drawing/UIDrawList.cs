/*
 * Walks the canvases of one mode and records a UIQuad for each piece their graphics draw. Build
 * orders the canvases, and Visit goes down each tree with the inherited state, look and squeeze,
 * setting the drawing fields before it calls a graphic's Draw. The graphic calls back into Add,
 * which stamps those fields onto the quad, so Add relies on Visit having just set them. The quad
 * list and the fields are reused, so an instance builds one list at a time.
 */
using System.Runtime.InteropServices;

namespace Corvanel.Engine;

/// <summary>Turns the canvases into quads, back to front. Only a window asks for this.</summary>
public sealed class UIDrawList
{
    private readonly List<UIQuad> quads = [];
    private readonly List<Canvas> layers = [];
    private readonly Comparison<Canvas> fartherFirst;

    private Vector3 eye;
    private Matrix4x4 toWorld;
    private float worldScale;
    private Color tint;
    private Rect? clip;
    private bool depthTested;
    private Graphic source = null!;

    /// <summary>
    /// The lower SortOrder is drawn first. For equal orders the distances are compared the other
    /// way round, so of two canvases at squared distances 9 and 25 the one at 25 comes first.
    /// </summary>
    public UIDrawList() =>
        fartherFirst = (a, b) =>
            a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : DistanceTo(b).CompareTo(DistanceTo(a));

    /// <summary>The quads of every canvas of one mode, valid until the next call.</summary>
    /// <param name="viewpoint">Where the camera is, for putting world canvases in order.</param>
    public ReadOnlySpan<UIQuad> Build(CanvasMode mode, Vector3 viewpoint = default)
    {
        quads.Clear();
        eye = viewpoint;
        Canvas.CollectLayers(mode, layers);
        if (mode == CanvasMode.World)
            layers.Sort(fartherFirst);
        foreach (var canvas in layers)
        {
            depthTested = canvas.DepthTested;
            Visit(canvas.Transform, Inheritance.At(canvas.Transform), Color.White, Matrix4x4.Identity);
        }
        return CollectionsMarshal.AsSpan(quads);
    }

    internal void Add(Texture? texture, Rect rect, Color color) =>
        Add(null, 1, Around(rect.Min, rect.Max), Around(Vector2.Zero, Vector2.One), color, texture);

    internal void Add(
        Sprite? sprite,
        float magnification,
        Vector2 min,
        Vector2 max,
        Vector2 uvMin,
        Vector2 uvMax,
        Color color
    ) => Add(sprite, magnification, Around(min, max), Around(uvMin, uvMax), color);

    internal void Add(
        Sprite? sprite,
        float magnification,
        in Corners<Vector2> points,
        in Corners<Vector2> uv,
        Color color,
        Texture? texture = null
    ) =>
        quads.Add(
            new(
                new(ToWorld(points.A), ToWorld(points.B), ToWorld(points.C), ToWorld(points.D)),
                uv,
                color * tint,
                sprite,
                magnification * worldScale,
                texture,
                clip,
                depthTested,
                source
            )
        );

    /// <summary>
    /// Goes up, across and down from min: (0, 0) and (2, 1) give (0, 0), (0, 1), (2, 1), (2, 0).
    /// Points and UVs share this order, which pairs them corner by corner.
    /// </summary>
    private static Corners<Vector2> Around(Vector2 min, Vector2 max) =>
        new(min, new(min.X, max.Y), max, new(max.X, min.Y));

    private Vector3 ToWorld(Vector2 point) => Vector3.Transform(new(point, 0), toWorld);

    private float DistanceTo(Canvas canvas) => Vector3.DistanceSquared(canvas.Transform.Position, eye);

    /// <param name="squeeze">The pressed look of the controls above, which leaves their transforms to tweens.</param>
    private void Visit(Transform transform, Inheritance state, Color look, Matrix4x4 squeeze)
    {
        if (!state.IsShown || state.Alpha <= 0)
            return;

        if (transform.Entity.TryGet(out Selectable? control))
        {
            look *= control.Tint;
            // The new scale stands on the left and so applies first: its centre is measured
            // without the squeeze from above, which has to come after it.
            if (control.LookScale != 1)
                squeeze = Matrix4x4.CreateScale(control.LookScale, control.RectTransform.WorldCenter) * squeeze;
        }

        // An element's own graphics go in before its children, so the children paint over it.
        // EventSystem.HitTest searches the other way round to match.
        foreach (var component in transform.Entity.Components)
        {
            if (component is not Graphic { Enabled: true, Color.A: > 0 } graphic)
                continue;
            toWorld = transform.LocalToWorld * squeeze;
            // The longer axis counts: scales of 2 and 3 give 3, enough detail for the more
            // stretched direction.
            worldScale = MathF.Max(toWorld.X.Length(), toWorld.Y.Length());
            (tint, clip, source) = (look.WithAlpha(look.A * state.Alpha), state.Clip, graphic);
            if (worldScale > 0)
                graphic.Draw(this);
        }

        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i);
            Visit(child, state.Into(child.Entity), look, squeeze);
        }
    }
}
