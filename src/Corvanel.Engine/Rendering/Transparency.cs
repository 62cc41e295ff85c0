namespace Corvanel.Engine;

/// <summary>How a material combines with what is behind it.</summary>
public enum Transparency
{
    Opaque,
    Blended,
    Additive,
}
