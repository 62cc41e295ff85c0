namespace Corvanel.Engine;

/// <summary>Something that fills a rectangle of a canvas. This base draws nothing, but can still be pointed at.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The pointer stops here, and its events go to the nearest handler on or above this entity.</summary>
    public bool TakesInput { get; set; } = true;

    internal virtual void Draw(UIDrawList list) { }
}
