namespace Corvanel;

/// <summary>The help of the first day, which each start of that day shows until the player has done with it.</summary>
public sealed class FirstDayHelpCard : Component
{
    // Fetched when wanted: the card is built hidden, before anything of it wakes.
    private static SimpleBoolSave Dismissed => SaveController.GetSaveObject<SimpleBoolSave>("FirstDayHelpDismissed");

    public void Show()
    {
        if (!Dismissed.Value)
            Entity.SetActive(true);
    }

    /// <summary>Until the first day starts again, as after a death.</summary>
    public void Hide() => Entity.SetActive(false);

    /// <summary>For good: closed by the player, or no longer needed.</summary>
    public void Dismiss()
    {
        Dismissed.Value = true;
        SaveController.MarkAsSaveIsRequired();
        Hide();
    }
}
