/*
 * Keeps the locked state of a chest and reacts to the player's distance. Enabling the chest adds
 * it to DistanceToggle and to the shared standing list, and disabling takes it out of both.
 * PlayerEnteredZone raises the panel if the chest is still locked; a payment or a watched video
 * then ends in UnlockChest, which is what lets GetHit open the chest.
 */
namespace Corvanel;

// The lock, and the panel that offers to open it while the player is near.
public sealed partial class ChestBehavior : IDistanceToggle
{
    private static readonly int PLAYER_IS_NEAR_HASH = NameHash.Of("IsPlayerNear");

    public event ChestCallback? ChestUnlocked;

    public required ChestUIBehavior ChestUI { get; init; }

    /// <summary>A video button other than the panel's own.</summary>
    public Button? AdsButton { get; init; }

    public UnlockType Lock { get; set; }
    public CurrencyPrice? UnlockPrice { get; set; }
    public bool IsUnlocked { get; private set; }

    public bool DistanceToggleActivated => true;
    public bool IsDistanceToggleInCloseMode { get; private set; }
    public float ActivationDistanceOfDT => 3f;
    public Vector3 OriginPositionOfDT => Transform.Position;

    public void SetUnlockType(UnlockType unlockType, CurrencyPrice? unlockPrice) =>
        (Lock, UnlockPrice) = (unlockType, unlockPrice);

    public void UnlockChest()
    {
        // The save is touched only when it isn't marked yet, so restoring a chest that was paid
        // for earlier requests no new save.
        IsUnlocked = true;

        // A free chest has nothing to remember, and dug chests share one save.
        if (Lock != UnlockType.Unlocked && chestSave is { IsUnlocked: false })
        {
            chestSave.IsUnlocked = true;
            SaveController.MarkAsSaveIsRequired();
        }
        ChestUnlocked?.Invoke(this);
    }

    public void UnlockByVideo(SimpleCallback? onUnlocked) =>
        AdsManager.ShowRewardBasedVideo(
            rewarded =>
            {
                // A video that ends without its reward leaves the chest locked and the panel up.
                if (!rewarded)
                    return;
                UnlockChest();
                onUnlocked?.Invoke();
            },
            showErrorMessage: true
        );

    public void PlayerEnteredZone()
    {
        IsDistanceToggleInCloseMode = true;
        AnimatorRef.SetBool(PLAYER_IS_NEAR_HASH, true);
        if (Lock != UnlockType.Unlocked && !IsUnlocked)
            ChestUI.Activate();
    }

    public void PlayerLeavedZone()
    {
        IsDistanceToggleInCloseMode = false;
        // An opened chest keeps its near flag when the player walks off.
        if (!IsOpened)
            AnimatorRef.SetBool(PLAYER_IS_NEAR_HASH, false);
        ChestUI.Disable();
    }

    protected override void OnEnable()
    {
        DistanceToggle.AddObject(this);
        standing.Add(this);
    }

    protected override void OnDisable()
    {
        DistanceToggle.RemoveObject(this);
        standing.Remove(this);
    }
}
