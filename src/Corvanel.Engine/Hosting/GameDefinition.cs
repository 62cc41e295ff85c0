namespace Corvanel.Engine;

/// <summary>What a host launches: the scenes, of which the first loads at once, and what runs before it.</summary>
public sealed record GameDefinition(IReadOnlyList<SceneDefinition> Scenes, Action? BeforeFirstScene = null);
