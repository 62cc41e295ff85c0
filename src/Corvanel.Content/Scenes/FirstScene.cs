namespace Corvanel.Content;

/// <summary>An empty sky, shown until the game's own scenes take its place.</summary>
public static class FirstScene
{
    public static GameDefinition Game =>
        new([new SceneDefinition("First", () => new Entity("Camera").Add(new Camera()))]);
}
