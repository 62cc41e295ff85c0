namespace Corvanel.Engine;

/// <summary>The pressed look alone, for an element that handles its own clicks.</summary>
public sealed class Pressable : Selectable;
