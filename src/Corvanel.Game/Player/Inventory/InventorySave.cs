namespace Corvanel;

/// <summary>What is stored about the backpack besides the currencies in it.</summary>
public sealed class InventorySave : ISaveObject
{
    public bool TutorialShown;

    public void Flush() { }
}
