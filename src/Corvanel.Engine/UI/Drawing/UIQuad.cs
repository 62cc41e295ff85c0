namespace Corvanel.Engine;

/// <summary>Four values in order around a quadrilateral.</summary>
public readonly record struct Corners<T>(T A, T B, T C, T D);

/// <summary>One piece of a drawn interface: part of a sprite, a texture, or a plain colour when it has neither.</summary>
/// <param name="Points">In the world, which for a screen canvas means in pixels.</param>
/// <param name="UV">Fractions of the picture, from its bottom left.</param>
/// <param name="Scale">World units per unit of the sprite, which tells how finely it must be painted.</param>
/// <param name="Clip">The pixels outside which nothing of it shows.</param>
/// <param name="Source">The element that drew it, so that a check of the layout can tell whose it is.</param>
public readonly record struct UIQuad(
    Corners<Vector3> Points,
    Corners<Vector2> UV,
    Color Color,
    Sprite? Sprite,
    float Scale,
    Texture? Texture,
    Rect? Clip,
    bool DepthTested,
    Graphic Source
);
