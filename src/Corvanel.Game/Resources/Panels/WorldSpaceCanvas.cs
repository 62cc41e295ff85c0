/*
 * Registers with DistanceToggle from creation to destruction, and answers the player's coming and
 * going with a pop-up animation. Both zone methods set the mode flag and leave the scaling to one
 * PopUpCanvas; the entity turns inactive only when the hiding ends.
 */
namespace Corvanel;

/// <summary>A panel that stands in the world and pops up while the player is near.</summary>
public class WorldSpaceCanvas : Component, IDistanceToggle
{
    private PopUpCanvas popUp = null!;
    private Vector3? distanceToggleOriginPosition;

    public RectTransform? Background { get; init; }
    public float CanvasHideDistance { get; init; } = 6f;

    public bool Visible
    {
        get => Entity.ActiveSelf;
        set => Entity.SetActive(value);
    }

    public bool DistanceToggleActivated => true;
    public bool IsDistanceToggleInCloseMode { get; private set; }
    public float ActivationDistanceOfDT => CanvasHideDistance;
    /// <summary>
    /// Read afresh each time, so without an override the origin follows a panel that moves.
    /// </summary>
    public Vector3 OriginPositionOfDT => distanceToggleOriginPosition ?? Transform.Position;

    public void OverrideOriginPositionOfDT(Vector3 position) => distanceToggleOriginPosition = position;

    public virtual void PlayerEnteredZone()
    {
        IsDistanceToggleInCloseMode = true;
        Visible = true;
        popUp.Show();
    }

    public virtual void PlayerLeavedZone()
    {
        IsDistanceToggleInCloseMode = false;
        popUp.Hide(() => Visible = false);
    }

    public void Disable() => Background?.Entity.SetActive(false);

    protected override void OnCreate()
    {
        // PopUpCanvas records the current scale as the full size, so it must be built before the
        // hide animation below starts.
        popUp = new PopUpCanvas(Transform);
        PlayerLeavedZone();
        DistanceToggle.AddObject(this);
    }

    protected override void OnDestroy() => DistanceToggle.RemoveObject(this);
}
