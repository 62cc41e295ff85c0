/*
 * Gives the "Player" map typed properties and a listener interface. PlayerActions looks its
 * actions up by name when it is built, and HandlersOf pairs each with the listener method that
 * answers it. A new action needs an entry in InputActionsDefinition, a property, an interface
 * method and a pair here.
 */
namespace Corvanel;

public sealed partial class InputActions
{
    /// <summary>A handler for each action of the "Player" map.</summary>
    public interface IPlayerActions
    {
        /// <summary>
        /// The methods have no default bodies, so a class that listens to this map must supply them
        /// all, even for actions it ignores.
        /// </summary>
        void OnMove(InputAction.CallbackContext context);
        void OnLook(InputAction.CallbackContext context);
        void OnAttack(InputAction.CallbackContext context);
        void OnInteract(InputAction.CallbackContext context);
        void OnCrouch(InputAction.CallbackContext context);
        void OnJump(InputAction.CallbackContext context);
        void OnPrevious(InputAction.CallbackContext context);
        void OnNext(InputAction.CallbackContext context);
        void OnSprint(InputAction.CallbackContext context);
        void OnPlace(InputAction.CallbackContext context);
    }

    /// <summary>The actions for what the player does in the world.</summary>
    public sealed class PlayerActions(InputActionMap map) : InputMapView<IPlayerActions>(map)
    {
        /// <summary>
        /// These strings must match the names in InputActionsDefinition.PlayerMap; the compiler
        /// doesn't check them.
        /// </summary>
        public InputAction Move { get; } = map["Move"];
        public InputAction Look { get; } = map["Look"];
        public InputAction Attack { get; } = map["Attack"];
        public InputAction Interact { get; } = map["Interact"];
        public InputAction Crouch { get; } = map["Crouch"];
        public InputAction Jump { get; } = map["Jump"];
        public InputAction Previous { get; } = map["Previous"];
        public InputAction Next { get; } = map["Next"];
        public InputAction Sprint { get; } = map["Sprint"];
        public InputAction Place { get; } = map["Place"];

        /// <summary>
        /// The listener methods share one signature, so a pair that joins the wrong action and
        /// method still compiles.
        /// </summary>
        protected override (InputAction, Action<InputAction.CallbackContext>)[] HandlersOf(IPlayerActions listener) =>
            [
                (Move, listener.OnMove),
                (Look, listener.OnLook),
                (Attack, listener.OnAttack),
                (Interact, listener.OnInteract),
                (Crouch, listener.OnCrouch),
                (Jump, listener.OnJump),
                (Previous, listener.OnPrevious),
                (Next, listener.OnNext),
                (Sprint, listener.OnSprint),
                (Place, listener.OnPlace),
            ];
    }
}
