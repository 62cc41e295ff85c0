namespace Corvanel.Engine;

/// <summary>The shape of a light. A sun and a spot shine along their transform's forward.</summary>
public enum LightType
{
    Sun,
    Spot,
    Point,
}
