namespace Corvanel;

/// <summary>Quits the application. It removes itself: the game is left by closing its window.</summary>
public sealed class PauseQuitItem : PauseItem
{
    public override void Click() => Application.Quit();

    protected override void OnCreate() => Entity.Destroy();
}
