/*
 * Notes from trigger events whether a character is inside, and leaves the opening of the page to
 * the next update. Any entry or exit rearms it, so a page closed while the player stays inside
 * does not reopen.
 */
namespace Corvanel;

/// <summary>A zone that opens a page once each time the player steps in.</summary>
public sealed class UIOpenerPointBehavior : Component, ITriggerEnter, ITriggerExit
{
    public required UIPage PageToOpen { get; init; }

    public bool IsPlayerInside { get; private set; }
    public bool HasPageBeenOpened { get; private set; }

    public void OnTriggerEnter(Collider other) => Track(other, inside: true);

    public void OnTriggerExit(Collider other) => Track(other, inside: false);

    protected override void OnUpdate()
    {
        if (!IsPlayerInside || HasPageBeenOpened)
            return;

        HasPageBeenOpened = true;
        UIController.ShowPage(PageToOpen);
    }

    /// <summary>
    /// Other layers are ignored, so a passing object cannot rearm the zone.
    /// </summary>
    private void Track(Collider other, bool inside)
    {
        if (other.Entity.Layer == PhysicsHelper.LAYER_CHARACTER)
            (IsPlayerInside, HasPageBeenOpened) = (inside, false);
    }
}
