namespace Corvanel;

/// <summary>How far a tutorial has come.</summary>
public sealed class TutorialBaseSave : ISaveObject
{
    public bool isActive;
    public bool isFinished;
    public int progress;

    public void Flush() { }
}
