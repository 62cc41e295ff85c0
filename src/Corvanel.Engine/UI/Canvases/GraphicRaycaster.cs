namespace Corvanel.Engine;

/// <summary>A switch on a canvas: while it is disabled, the pointer goes through everything below.</summary>
public sealed class GraphicRaycaster : Component;
