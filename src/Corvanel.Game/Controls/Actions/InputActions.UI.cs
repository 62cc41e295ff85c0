/*
 * Does for the "UI" map what PlayerActions does for the player's: UIActions finds the actions by
 * name as it is constructed, and HandlersOf lists which method of a listener belongs to which
 * action. InputActions builds one instance per copy of the asset and exposes it as UI.
 */
namespace Corvanel;

public sealed partial class InputActions
{
    /// <summary>A handler for each action of the "UI" map.</summary>
    public interface IUIActions
    {
        /// <summary>
        /// A listener has to implement the pointer and the tracked-device methods as well, since
        /// none has a default body.
        /// </summary>
        void OnNavigate(InputAction.CallbackContext context);
        void OnSubmit(InputAction.CallbackContext context);
        void OnCancel(InputAction.CallbackContext context);
        void OnPoint(InputAction.CallbackContext context);
        void OnClick(InputAction.CallbackContext context);
        void OnRightClick(InputAction.CallbackContext context);
        void OnMiddleClick(InputAction.CallbackContext context);
        void OnScrollWheel(InputAction.CallbackContext context);
        void OnTrackedDevicePosition(InputAction.CallbackContext context);
        void OnTrackedDeviceOrientation(InputAction.CallbackContext context);
    }

    /// <summary>The actions for what is done on screens.</summary>
    public sealed class UIActions(InputActionMap map) : InputMapView<IUIActions>(map)
    {
        /// <summary>
        /// The names come from InputActionsDefinition.InterfaceMap, and a rename there has to be
        /// repeated in these lookups.
        /// </summary>
        public InputAction Navigate { get; } = map["Navigate"];
        public InputAction Submit { get; } = map["Submit"];
        public InputAction Cancel { get; } = map["Cancel"];
        public InputAction Point { get; } = map["Point"];
        public InputAction Click { get; } = map["Click"];
        public InputAction RightClick { get; } = map["RightClick"];
        public InputAction MiddleClick { get; } = map["MiddleClick"];
        public InputAction ScrollWheel { get; } = map["ScrollWheel"];
        /// <summary>
        /// This action and the next are bound to XR controls alone.
        /// </summary>
        public InputAction TrackedDevicePosition { get; } = map["TrackedDevicePosition"];
        public InputAction TrackedDeviceOrientation { get; } = map["TrackedDeviceOrientation"];

        /// <summary>
        /// An action left out of this list would keep its property but have no listener method
        /// paired with it.
        /// </summary>
        protected override (InputAction, Action<InputAction.CallbackContext>)[] HandlersOf(IUIActions listener) =>
            [
                (Navigate, listener.OnNavigate),
                (Submit, listener.OnSubmit),
                (Cancel, listener.OnCancel),
                (Point, listener.OnPoint),
                (Click, listener.OnClick),
                (RightClick, listener.OnRightClick),
                (MiddleClick, listener.OnMiddleClick),
                (ScrollWheel, listener.OnScrollWheel),
                (TrackedDevicePosition, listener.OnTrackedDevicePosition),
                (TrackedDeviceOrientation, listener.OnTrackedDeviceOrientation),
            ];
    }
}
