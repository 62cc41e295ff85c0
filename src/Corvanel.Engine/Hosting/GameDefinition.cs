namespace Corvanel.Engine;

/// <summary>
/// What a host launches: the scenes, of which the first loads at once, what runs before it, and what its preferences
/// may hold.
/// </summary>
public sealed record GameDefinition(
    IReadOnlyList<SceneDefinition> Scenes,
    Action? BeforeFirstScene = null,
    PreferenceSchema? Preferences = null
);
