/*
 * Joins a helper's navigation, body, inventory, emotes and state machine. OnCreate connects the
 * agent and leaves the machine disabled; OnWorldLoaded links the graphics, loads the save and
 * picks a rest position, and from then on OnUpdate drives navigation and emotes. The opening logic
 * then starts the machine. The agent's callbacks set IsRunning, and while it is true the walking
 * animation follows the agent's real speed.
 */
using Corvanel.AI;

namespace Corvanel;

/// <summary>A worker who takes jobs from its world's board.</summary>
public sealed partial class HelperBehavior : Component, IWorldElement, INavMeshAgent, ICharacterGraphics<HelperGraphics>
{
    private static readonly int MOVEMENT_MULTIPLIER_HASH = NameHash.Of("Movement Multiplier");
    private static readonly int WAITING_HASH = NameHash.Of("Opening");
    private static readonly int SITTING_HASH = NameHash.Of("Sitting");

    private readonly CharacterGraphicsHolder<HelperGraphics> graphicsHolder = new();
    private NavMeshAgent navMeshAgent = null!;
    private Animator characterAnimator = null!;
    private HelperStateMachine stateMachine = null!;
    /// <summary>
    /// Picked once per world load, so that the helper keeps returning to the same spot.
    /// </summary>
    private Vector3 zoneRestPosition;
    /// <summary>
    /// Holds OnUpdate back until OnWorldLoaded has run.
    /// </summary>
    private bool isInitialised;

    public required string ID { get; init; }
    public required HelperGraphics DefaultGraphics { get; init; }

    /// <summary>Without one the helper rests somewhere in its world's rest zone.</summary>
    public Transform? CustomRestPoint { get; set; }
    public required HelperTaskType AvailableTaskTypes { get; init; }

    /// <summary>How far from its rest position it takes jobs; 0 for any distance.</summary>
    public float TasksDistance { get; init; }
    public required SimpleEmoteBehavior EmoteBehavior { get; init; }
    public required HelperInventory Inventory { get; init; }

    public NavMeshAgentBehaviour NavMeshAgentBehaviour { get; } = new();
    public Collider? CharacterCollider => Get<Collider>();
    /// <summary>
    /// Usable only once graphics have been linked, as it reads them on each call.
    /// </summary>
    public Interaction Interaction => graphicsHolder.CharacterGraphics.InteractionAnimations;
    public bool IsRunning { get; private set; }
    public int InitialisationOrder => 10;
    public BaseWorldBehavior LinkedWorldBehavior { get; set; } = null!;

    public void OnWorldLoaded()
    {
        isInitialised = true;
        graphicsHolder.Initialise(this);
        graphicsHolder.LinkGraphics(DefaultGraphics);
        Inventory.Initialise(this);
        // The ID is part of the key, so each helper needs its own, or two would share one opened
        // state.
        helperSave = SaveController.GetSaveObject<HelperSave>("helper_" + ID);
        zoneRestPosition = LinkedWorldBehavior.GetHelperRestPosition();
    }

    public void OnWorldUnloaded()
    {
        NavMeshAgentBehaviour.Unload();
        EmoteBehavior.Unload();
        stateMachine.StopMachine();
    }

    /// <summary>
    /// The custom point is read at each call, so one that moves or is set later takes effect at the
    /// next.
    /// </summary>
    public Vector3 GetRestPosition() => CustomRestPoint?.Position ?? zoneRestPosition;

    public void SetCustomResetPoint(Transform point) => CustomRestPoint = point;

    /// <summary>The point at that distance from the target, on the helper's side of it.</summary>
    public Vector3 GetApproach(Vector3 target, float distance) =>
        target + (Transform.Position - target).Normalized * distance;

    public void ActivateSittingAnimation() => characterAnimator.SetBool(SITTING_HASH, true);

    public void DisableSittingAnimation() => characterAnimator.SetBool(SITTING_HASH, false);

    public void OnGraphicsUpdated(HelperGraphics graphics)
    {
        // Inititalise prepares the body's components, so it comes before Animator is read.
        graphics.Inititalise(this);
        characterAnimator = graphics.Animator;
    }

    public void OnGraphicsUnloaded(HelperGraphics graphics) { }

    public void OnNavMeshAgentStartedMovement(Vector3 point)
    {
        // Set before the first ShowPace; OnUpdate repeats that call for as long as this stays
        // true.
        IsRunning = true;
        ShowPace();
    }

    public void OnNavMeshAgentStopped()
    {
        IsRunning = false;
        // Written here because OnUpdate stops updating the pace once IsRunning is false, and the
        // last value would keep the legs moving.
        characterAnimator.SetFloat(MOVEMENT_MULTIPLIER_HASH, 0f);
    }

    protected override void OnCreate()
    {
        navMeshAgent = Require<NavMeshAgent>();
        NavMeshAgentBehaviour.Initialise(this, navMeshAgent);
        stateMachine = Require<HelperStateMachine>();
        // Stays off until the helper opens, so that a closed one takes no jobs.
        stateMachine.Enabled = false;
        stateMachine.Initialise(this);
        EmoteBehavior.Initialise();
    }

    protected override void OnUpdate()
    {
        if (!isInitialised)
            return;

        NavMeshAgentBehaviour.Update();
        EmoteBehavior.Update();
        if (IsRunning)
            ShowPace();
    }

    /// <summary>
    /// The share of full speed, so the clip slows as the agent brakes: a velocity of 1.5 at a speed
    /// of 3 gives 0.5.
    /// </summary>
    private void ShowPace() =>
        characterAnimator.SetFloat(MOVEMENT_MULTIPLIER_HASH, navMeshAgent.Velocity.Length() / navMeshAgent.Speed);
}
