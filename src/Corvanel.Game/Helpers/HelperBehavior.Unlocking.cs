/*
 * Decides when a helper begins to work. OnNavMeshInitialised opens it at once if it was opened
 * before, has no special logic or has nothing linked; otherwise it waits, subscribed to its tiles
 * and buildings, until one of them is open. Opening records the state in the save and starts the
 * state machine. OnWorldLoaded has to come first, as it supplies the save object, the animator and
 * the rest position.
 */
using Corvanel.AI;

namespace Corvanel;

public sealed partial class HelperBehavior
{
    private HelperSave? helperSave;

    /// <summary>Raised at each opening, also when a helper opened earlier is loaded.</summary>
    public event SimpleCallback? HelperUnlocked;

    /// <summary>The helper opens only when one of its linked tiles or buildings does.</summary>
    public bool SpecialOpeningLogic { get; set; }
    public bool DisableObjectIfZoneIsLocked { get; set; }
    public List<GroundTileComplexBehavior> LinkedTiles { get; init; } = [];
    public List<BuildingComplexBehavior> LinkedBuildings { get; init; } = [];

    /// <summary>Played while the helper waits to be unlocked.</summary>
    public AnimationClip? OpeningAnimation { get; init; }

    /// <summary>
    /// False as well while no save object has been loaded.
    /// </summary>
    public bool IsOpened => helperSave?.IsOpened == true;

    public void OnNavMeshInitialised()
    {
        // Only a helper opened earlier is moved to its rest position; one that opens now starts
        // from where it stands.
        if (IsOpened)
            NavMeshAgentBehaviour.Warp(GetRestPosition());

        if (IsOpened || !SpecialOpeningLogic || LinkedTiles.Count + LinkedBuildings.Count == 0)
        {
            OnLinkedElementOpened();
            return;
        }

        if (DisableObjectIfZoneIsLocked)
            Entity.SetActive(false);
        ActivateWaitingAnimation();
        foreach (var tile in LinkedTiles.Where(Existence.Exists))
        {
            tile.SubscribeOnFullyUnlocked(CheckIfLinkedElementsOpened);
            tile.InvokeOrSubscribe(CheckIfLinkedElementsOpened);
        }

        foreach (var building in LinkedBuildings.Where(Existence.Exists))
        {
            building.SubscribeOnFullyUnlocked(CheckIfLinkedElementsOpened);
            building.InvokeOrSubscribe(CheckIfLinkedElementsOpened);
        }

        // Looks once more after subscribing, so that an element already open is not missed.
        CheckIfLinkedElementsOpened();
    }

    public void ActivateWaitingAnimation()
    {
        Interaction.OverrideAnimation("Opening", OpeningAnimation);
        characterAnimator.SetBool(WAITING_HASH, true);
    }

    public void DisableWaitingAnimation() => characterAnimator.SetBool(WAITING_HASH, false);

    private bool IsAnyLinkedElementsOpened() =>
        LinkedTiles.Exists(tile => tile.Exists() && tile.IsOpen)
        || LinkedBuildings.Exists(building => building.Exists() && building.IsOpen);

    /// <summary>
    /// One open element is enough: with two closed tiles and one open building the helper opens.
    /// </summary>
    private void CheckIfLinkedElementsOpened()
    {
        if (IsAnyLinkedElementsOpened())
            OnLinkedElementOpened();
    }

    private void OnLinkedElementOpened()
    {
        if (DisableObjectIfZoneIsLocked)
        {
            // Switched on before the spawn animation, which is to play on a visible helper.
            Entity.SetActive(true);
            graphicsHolder.PlaySpawnAnimation();
        }

        // Raised before the flag is set, so a handler that reads IsOpened sees false at a first
        // opening and true for a helper loaded as opened.
        HelperUnlocked?.Invoke();
        helperSave!.IsOpened = true;

        // Opened again, the helper must let go of the job that it has.
        stateMachine.StopMachine();
        // OnCreate switched the machine off, so it has to be enabled before it is started.
        stateMachine.Enabled = true;
        stateMachine.StartMachine(HelperStateMachine.State.WaitingForTask);
        DisableWaitingAnimation();
        // Dropped once open, so that a later unlock does not interrupt the helper's job through
        // this subscription.
        LinkedTiles.ForEach(tile => tile.UnsubscribeOnFullyUnlocked(CheckIfLinkedElementsOpened));
        LinkedBuildings.ForEach(building => building.UnsubscribeOnFullyUnlocked(CheckIfLinkedElementsOpened));
    }
}
