namespace Corvanel.Engine;

/// <summary>A scene's name and the function that makes its entities.</summary>
public sealed record SceneDefinition(string Name, Action Build);
