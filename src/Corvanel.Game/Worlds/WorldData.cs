namespace Corvanel;

/// <summary>One island: its scene and the id under which the save knows it.</summary>
public sealed record WorldData(SceneObject Scene, string ID);
