/*
 * Does for the menu map what MainActions does for the gameplay map: properties fetch single
 * actions by name, and HandlersOf lines up a receiver's methods with the map's actions for MapView
 * to attach or detach. MenuInput takes the first route, enabling only this map and handing
 * Navigate, Submit and Cancel to the engine's menus without registering a receiver.
 */
namespace Tinfall.Game;

public sealed partial class PlayerControls
{
    /// <summary>A receiver of every event of every menu action.</summary>
    public interface IUIActions
    {
        /// <summary>
        /// HandlersOf decides which action reaches which method, by its place in the list, not by
        /// the method's name. Its first entry, OnNavigate, goes to the map's first action, so
        /// reordering the map's actions means reordering that list too.
        /// </summary>
        void OnNavigate(ActionEvent context);
        void OnInteractive(ActionEvent context);
        void OnOpenTeleport(ActionEvent context);
        void OnPaused(ActionEvent context);
        void OnMap(ActionEvent context);
        void OnSubmit(ActionEvent context);
        void OnCancel(ActionEvent context);
        void OnPoint(ActionEvent context);
        void OnClick(ActionEvent context);
        void OnScrollWheel(ActionEvent context);
        void OnMiddleClick(ActionEvent context);
        void OnRightClick(ActionEvent context);
        void OnTrackedDevicePosition(ActionEvent context);
        void OnTrackedDeviceOrientation(ActionEvent context);
        void OnStartGame(ActionEvent context);
        void OnTab(ActionEvent context);
    }

    /// <summary>The menu actions.</summary>
    public sealed class UIActions(ActionMap map) : MapView<IUIActions>(map)
    {
        public InputAction Navigate => Get()[ActionNames.Navigate];
        /// <summary>
        /// Interactive, OpenTeleport, Paused, Map, StartGame and Tab are names that MainActions
        /// uses as well. Get() returns the menu map, so these properties give its own actions, and
        /// listening to one does not listen to its gameplay namesake.
        /// </summary>
        public InputAction Interactive => Get()[ActionNames.Interactive];
        public InputAction OpenTeleport => Get()[ActionNames.OpenTeleport];
        public InputAction Paused => Get()[ActionNames.Paused];
        public InputAction Map => Get()[ActionNames.Map];
        public InputAction Submit => Get()[ActionNames.Submit];
        public InputAction Cancel => Get()[ActionNames.Cancel];
        public InputAction Point => Get()[ActionNames.Point];
        public InputAction Click => Get()[ActionNames.Click];
        public InputAction ScrollWheel => Get()[ActionNames.ScrollWheel];
        public InputAction MiddleClick => Get()[ActionNames.MiddleClick];
        public InputAction RightClick => Get()[ActionNames.RightClick];
        public InputAction TrackedDevicePosition => Get()[ActionNames.TrackedDevicePosition];
        public InputAction TrackedDeviceOrientation => Get()[ActionNames.TrackedDeviceOrientation];
        public InputAction StartGame => Get()[ActionNames.StartGame];
        public InputAction Tab => Get()[ActionNames.Tab];

        // csharpier-ignore
        protected override Action<ActionEvent>[] HandlersOf(IUIActions to) =>
        [
            to.OnNavigate, to.OnInteractive, to.OnOpenTeleport, to.OnPaused, to.OnMap, to.OnSubmit,
            to.OnCancel, to.OnPoint, to.OnClick, to.OnScrollWheel, to.OnMiddleClick,
            to.OnRightClick, to.OnTrackedDevicePosition, to.OnTrackedDeviceOrientation,
            to.OnStartGame, to.OnTab,
        ];
    }
}
