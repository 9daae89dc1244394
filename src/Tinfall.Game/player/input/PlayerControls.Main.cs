/*
 * Gives typed access to the gameplay map: MainActions offers its actions as properties, and a
 * component implements IMainActions to hear them. A receiver goes in through AddCallbacks,
 * inherited from MapView, which asks HandlersOf for the receiver's methods and zips them with the
 * map's actions. That pairing is by position alone, so HandlersOf must keep the order in which the
 * map holds its actions. The properties look up by name and do not depend on that order.
 */
namespace Tinfall.Game;

public sealed partial class PlayerControls
{
    /// <summary>A receiver of every event of every gameplay action.</summary>
    public interface IMainActions
    {
        /// <summary>
        /// A new action needs a method here, a property in MainActions and an entry in HandlersOf
        /// at the action's place in the map. An entry put one place too early shifts those after
        /// it, so OnMove would get another action's events. Zip stops at the shorter list, so a
        /// missing last entry raises no error and leaves the last action unheard.
        /// </summary>
        void OnJump(ActionEvent context);
        void OnInteractive(ActionEvent context);
        void OnOpenTeleport(ActionEvent context);
        void OnMove(ActionEvent context);
        void OnPaused(ActionEvent context);
        void OnFire(ActionEvent context);
        void OnCrouch(ActionEvent context);
        void OnTab(ActionEvent context);
        void OnDash(ActionEvent context);
        void OnJumpDown(ActionEvent context);
        void OnSelectgunright(ActionEvent context);
        void OnSelectgunleft(ActionEvent context);
        void OnStartGame(ActionEvent context);
        void OnAnyKey(ActionEvent context);
        void OnMap(ActionEvent context);
        void OnShootUP(ActionEvent context);
        void OnMoveDown(ActionEvent context);
        void OnZoomIn(ActionEvent context);
        void OnZoomOut(ActionEvent context);
        void OnMoveLeft(ActionEvent context);
        void OnMoveRight(ActionEvent context);
        /// <summary>
        /// SecretCodeDetectorInput does not depend on this handler: its base class subscribes to
        /// Performed on the MoveUp, Crouch and Jump actions themselves.
        /// </summary>
        void OnMoveUp(ActionEvent context);
        void OnMoveDownMap(ActionEvent context);
        void OnModifier(ActionEvent context);
    }

    /// <summary>The gameplay actions.</summary>
    public sealed class MainActions(ActionMap map) : MapView<IMainActions>(map)
    {
        public InputAction Jump => Get()[ActionNames.Jump];
        public InputAction Interactive => Get()[ActionNames.Interactive];
        public InputAction OpenTeleport => Get()[ActionNames.OpenTeleport];
        public InputAction Move => Get()[ActionNames.Move];
        public InputAction Paused => Get()[ActionNames.Paused];
        public InputAction Fire => Get()[ActionNames.Fire];
        public InputAction Crouch => Get()[ActionNames.Crouch];
        public InputAction Tab => Get()[ActionNames.Tab];
        public InputAction Dash => Get()[ActionNames.Dash];
        public InputAction JumpDown => Get()[ActionNames.JumpDown];
        /// <summary>
        /// The lookup goes by the ActionNames constant, so the different casing of this property
        /// has no effect on it.
        /// </summary>
        public InputAction Selectgunright => Get()[ActionNames.SelectGunRight];
        public InputAction Selectgunleft => Get()[ActionNames.SelectGunLeft];
        public InputAction StartGame => Get()[ActionNames.StartGame];
        public InputAction AnyKey => Get()[ActionNames.AnyKey];
        public InputAction Map => Get()[ActionNames.Map];
        public InputAction ShootUP => Get()[ActionNames.ShootUP];
        public InputAction MoveDown => Get()[ActionNames.MoveDown];
        public InputAction ZoomIn => Get()[ActionNames.ZoomIn];
        public InputAction ZoomOut => Get()[ActionNames.ZoomOut];
        public InputAction MoveLeft => Get()[ActionNames.MoveLeft];
        public InputAction MoveRight => Get()[ActionNames.MoveRight];
        public InputAction MoveUp => Get()[ActionNames.MoveUp];
        public InputAction MoveDownMap => Get()[ActionNames.MoveDownMap];
        public InputAction Modifier => Get()[ActionNames.Modifier];

        // csharpier-ignore
        protected override Action<ActionEvent>[] HandlersOf(IMainActions to) =>
        [
            to.OnJump, to.OnInteractive, to.OnOpenTeleport, to.OnMove, to.OnPaused, to.OnFire,
            to.OnCrouch, to.OnTab, to.OnDash, to.OnJumpDown, to.OnSelectgunright,
            to.OnSelectgunleft, to.OnStartGame, to.OnAnyKey, to.OnMap, to.OnShootUP, to.OnMoveDown,
            to.OnZoomIn, to.OnZoomOut, to.OnMoveLeft, to.OnMoveRight, to.OnMoveUp, to.OnMoveDownMap,
            to.OnModifier,
        ];
    }
}
