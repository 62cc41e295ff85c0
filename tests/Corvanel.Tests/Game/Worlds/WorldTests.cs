namespace Corvanel.Tests;

public sealed class WorldTests
{
    [Fact]
    public void Smoke()
    {
        using var game = TestGame.Launch();
        game.WalkTo(new(5, 0, 5));
        game.SwitchWorld("isle");
        game.Relaunch();
    }
}
