namespace Corvanel.Content;

/// <summary>The whole game, as a host launches it.</summary>
public static class GameSetup
{
    public static GameDefinition Create(InputType input = InputType.UIJoystick) =>
        Create(WorldList.All, input, useMainMenu: true);

    /// <param name="worlds">Each world's id in the save, and its scene; a new game starts in the first.</param>
    public static GameDefinition Create(
        IReadOnlyList<(string Id, SceneDefinition Scene)> worlds,
        InputType input,
        bool useMainMenu
    )
    {
        WorldData[] table = [.. worlds.Select(world => new WorldData(new SceneObject(world.Scene.Name), world.Id))];
        return new(
            [
                StartupScene.Definition(input),
                GameScene.Definition(table, useMainMenu),
                .. worlds.Select(world => world.Scene),
            ],
            Bootstrap.BeforeFirstScene,
            PreferenceTables.Schema
        );
    }
}
