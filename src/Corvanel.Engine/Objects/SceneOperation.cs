namespace Corvanel.Engine;

/// <summary>A load or unload that finishes at the start of a later frame. A routine may wait for it.</summary>
public sealed class SceneOperation : Wait
{
    private readonly Action work;

    internal SceneOperation(Action work) => this.work = work;

    /// <summary>Raised after the scene's <c>OnCreate</c> hooks and before its <c>OnStart</c> hooks.</summary>
    public event Action? Completed;

    /// <summary>While false, the operation holds at a <see cref="Progress"/> of 0.9.</summary>
    public bool AllowActivation { get; set; } = true;
    public float Progress { get; private set; }
    public bool IsDone => Progress >= 1f;

    protected internal override bool IsOver => IsDone;

    internal bool TryFinish()
    {
        Progress = 0.9f;
        if (!AllowActivation)
            return false;

        Log.Guard(work);
        Progress = 1f;
        Log.Guard(Completed);
        return true;
    }
}
