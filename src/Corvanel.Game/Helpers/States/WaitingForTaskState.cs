/*
 * Runs while the helper has no job: OnStart sends it to its rest position, SitDown follows on
 * arrival, and OnEnd undoes both pose and bubble.
 */
namespace Corvanel.AI;

/// <summary>Walks to the rest position, sits down and shows why there is nothing to do.</summary>
public sealed class WaitingForTaskState(HelperBehavior helper) : HelperStateBehavior(helper)
{
    private bool isSitting;

    public override void OnStart()
    {
        isSitting = false;
        NavMeshAgent.Stop();
        WalkTo(Target.GetRestPosition(), SitDown);
    }

    public override void OnUpdate()
    {
        // Checked anew on each update, so the bubble changes when starvation begins or ends while
        // the helper sits.
        if (isSitting)
            Target.EmoteBehavior.Show(
                EnergyController.IsStarving
                    ? SimpleEmoteBehavior.EmoteType.Hunger
                    : SimpleEmoteBehavior.EmoteType.StorageIsFull
            );
    }

    public override void OnEnd()
    {
        isSitting = false;
        Target.DisableSittingAnimation();
        Target.EmoteBehavior.Hide();
    }

    private void SitDown()
    {
        isSitting = true;
        Target.ActivateSittingAnimation();
    }
}
