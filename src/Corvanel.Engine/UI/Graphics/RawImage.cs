namespace Corvanel.Engine;

/// <summary>Shows a texture that is written at run time, with its first row at the bottom.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    internal override void Draw(UIDrawList list) => list.Add(Texture, RectTransform.Rect, Color);
}
