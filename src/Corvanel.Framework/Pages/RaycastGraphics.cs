namespace Corvanel;

/// <summary>An invisible rectangle that takes input.</summary>
public sealed class RaycastGraphics : Graphic;
