namespace Corvanel;

/// <summary>One island: the name of its scene and the id under which the save knows it.</summary>
public sealed record WorldData(string Scene, string ID);
