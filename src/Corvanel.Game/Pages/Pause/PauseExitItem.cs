namespace Corvanel;

/// <summary>Leads back to the main menu. A game without one has no such row.</summary>
public sealed class PauseExitItem : PauseItem
{
    public override void Click()
    {
        Time.Scale = UIPause.ResumingTimeScale;
        UIController.HidePage<UIPause>(static () =>
        {
            UIController.HidePage<UIGame>();
            GameController.OpenMainMenu();
        });
    }

    protected override void OnStart()
    {
        if (!GameController.Data.UseMainMenu)
            Entity.Destroy();
    }
}
