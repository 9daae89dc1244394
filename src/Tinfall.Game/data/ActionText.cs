/*
 * Builds two action sets from YAML held in constants, once, when the class is first initialised.
 * Controls comes from Text alone; Scene parses Text again and lays SceneAdditions over it, so an
 * edit to Text reaches both sets while an edit to the additions reaches only Scene. The texts are
 * constants, so the static fields can use them although they are declared further down. If parsing
 * throws, it surfaces as a type initialisation error at the first use of the class, not at the
 * faulty line's own action.
 */
namespace Tinfall.Game;

/// <summary>Which key or button does what.</summary>
public static class ActionText
{
    /// <summary>The actions of every <see cref="PlayerControls"/>.</summary>
    public static readonly ActionSetDefinition Controls = new(Parse(Text));

    /// <summary>The actions of the <see cref="SceneInput"/>: the same, and two that close menus.</summary>
    public static readonly ActionSetDefinition Scene = new(Parse(SceneAdditions).Over(Parse(Text)));

    // Bindings stand under their groups, joined by ";". Those under "" belong to no scheme.
    private const string Text = """
        name: PlayerControls
        schemes:
          xbox: [<Gamepad>]
          keyboard: [<Keyboard>, <Mouse>]
          playstation: []
        maps:
          Main:
            Jump:
              bindings:
                keyboard: <Keyboard>/space
                xbox: [<Gamepad>/buttonSouth, <XInputController>/buttonSouth]
                playstation: <DualShockGamepad>/buttonSouth
            Interactive:
              bindings:
                keyboard: <Keyboard>/r
                xbox: [<Gamepad>/buttonEast, <XInputController>/buttonEast]
                playstation: <DualShockGamepad>/buttonEast
            OpenTeleport:
              bindings:
                keyboard: <Keyboard>/r
                xbox: <Gamepad>/buttonEast
                playstation: <DualShockGamepad>/buttonEast
            Move:
              bindings:
                - xbox:
                    kind: 1DAxis
                    name: LeftStix
                    negative: <Gamepad>/leftStick/left
                    positive: <Gamepad>/leftStick/right
                - keyboard:
                    kind: 1DAxis
                    name: Arrow
                    negative: <Keyboard>/leftArrow
                    positive: <Keyboard>/rightArrow
                - keyboard:
                    kind: 1DAxis
                    name: button
                    negative: <Keyboard>/a
                    positive: <Keyboard>/d
                - xbox:
                    kind: 1DAxis
                    name: 1D Axis
                    negative: <Gamepad>/dpad/left
                    positive: <Gamepad>/dpad/right
                - playstation:
                    kind: 1DAxis
                    name: PS4-5
                    negative: <DualShockGamepad>/dpad/left
                    positive: <DualShockGamepad>/dpad/right
                - playstation:
                    kind: 1DAxis
                    name: PS4-5Stix
                    negative: <DualShockGamepad>/leftStick/left
                    positive: <DualShockGamepad>/leftStick/right
            Paused:
              bindings:
                keyboard: <Keyboard>/escape
                xbox: <Gamepad>/start
                playstation: <DualShockGamepad>/start
            Fire:
              interaction: Press(behavior=2)
              bindings:
                keyboard: <Keyboard>/l
                xbox: [<Gamepad>/buttonWest, <XInputController>/buttonWest]
                playstation: <DualShockGamepad>/buttonWest
            Crouch:
              bindings:
                keyboard: <Keyboard>/leftCtrl
                xbox: [<Gamepad>/rightTrigger, <Gamepad>/leftTrigger]
                playstation: [<DualShockGamepad>/leftTrigger, <DualShockGamepad>/rightTrigger]
            Tab:
              bindings:
                keyboard: <Keyboard>/tab
                playstation: <DualShockGamepad>/touchpadButton
            Dash:
              expects: Button
              bindings:
                keyboard: <Keyboard>/k
                xbox: [<Gamepad>/buttonNorth, <XInputController>/buttonNorth]
                playstation: <DualShockGamepad>/buttonNorth
            JumpDown:
              expects: Button
              bindings:
                keyboard: <Keyboard>/s
                xbox: [<Gamepad>/dpad/down, <Gamepad>/leftStick/down]
                playstation: [<DualShockGamepad>/dpad/down, <DualShockGamepad>/leftStick/down]
            Select gun right:
              bindings:
                keyboard: <Keyboard>/e
                xbox: <Gamepad>/rightShoulder
                playstation: <DualShockGamepad>/leftShoulder
            Select gun left:
              bindings:
                keyboard: <Keyboard>/q
                xbox: <Gamepad>/leftShoulder
                playstation: <DualShockGamepad>/rightShoulder
            StartGame:
              bindings:
                keyboard: [<Keyboard>/enter, <Mouse>/leftButton]
                xbox: <Gamepad>/start
                playstation: <DualShockGamepad>/start
            AnyKey:
              expects: Button
              bindings:
                keyboard: <Keyboard>/anyKey
                xbox:
                  - <Gamepad>/buttonEast
                  - <Gamepad>/buttonNorth
                  - <Gamepad>/buttonSouth
                  - <Gamepad>/buttonWest
                  - <Gamepad>/dpad/down
                  - <Gamepad>/dpad/left
                  - <Gamepad>/dpad/right
                  - <Gamepad>/dpad/up
                  - <Gamepad>/leftShoulder
                  - <Gamepad>/leftStick/down
                  - <Gamepad>/leftStick/left
                  - <Gamepad>/leftStick/right
                  - <Gamepad>/leftStick/up
                  - <Gamepad>/leftStickPress
                  - <Gamepad>/leftTrigger
                  - <Gamepad>/rightShoulder
                  - <Gamepad>/rightStick/down
                  - <Gamepad>/rightStick/left
                  - <Gamepad>/rightStick/right
                  - <Gamepad>/rightStick/up
                  - <Gamepad>/rightStickPress
                  - <Gamepad>/rightTrigger
                  - <Gamepad>/select
                  - <Gamepad>/start
                playstation:
                  - <DualShockGamepad>/buttonEast
                  - <DualShockGamepad>/buttonNorth
                  - <DualShockGamepad>/buttonSouth
                  - <DualShockGamepad>/buttonWest
                  - <DualShockGamepad>/dpad/down
                  - <DualShockGamepad>/dpad/left
                  - <DualShockGamepad>/dpad/right
                  - <DualShockGamepad>/dpad/up
                  - <DualShockGamepad>/leftShoulder
                  - <DualShockGamepad>/leftStick/down
                  - <DualShockGamepad>/leftStick/left
                  - <DualShockGamepad>/leftStick/right
                  - <DualShockGamepad>/leftStick/up
                  - <DualShockGamepad>/leftStickPress
                  - <DualShockGamepad>/leftTrigger
                  - <DualShockGamepad>/rightShoulder
                  - <DualShockGamepad>/rightStickPress
                  - <DualShockGamepad>/rightTrigger
                  - <DualShockGamepad>/select
                  - <DualShockGamepad>/start
                  - <DualShockGamepad>/touchpadButton
            Map:
              bindings:
                keyboard: <Keyboard>/m
                xbox: <Gamepad>/select
                playstation: <DualShockGamepad>/select
            ShootUP:
              expects: Button
              bindings:
                "": <Keyboard>/w
            MoveDown:
              bindings:
                keyboard: [<Keyboard>/s, <Keyboard>/downArrow]
                xbox: [<Gamepad>/dpad/down, <Gamepad>/leftStick/down]
                playstation: [<DualShockGamepad>/dpad/down, <DualShockGamepad>/leftStick/down]
            ZoomIn:
              bindings:
                keyboard: <Keyboard>/equals
                xbox: <Gamepad>/rightShoulder
                playstation: <DualShockGamepad>/leftShoulder
            ZoomOut:
              expects: Button
              bindings:
                keyboard: <Keyboard>/minus
                xbox: <Gamepad>/leftShoulder
                playstation: <DualShockGamepad>/rightShoulder
            MoveLeft:
              expects: Button
              bindings:
                keyboard: [<Keyboard>/leftArrow, <Keyboard>/a]
                xbox: [<Gamepad>/dpad/left, <Gamepad>/leftStick/left]
                playstation: [<DualShockGamepad>/dpad/left, <DualShockGamepad>/leftStick/left]
            MoveRight:
              bindings:
                keyboard: [<Keyboard>/rightArrow, <Keyboard>/d]
                xbox: [<Gamepad>/dpad/right, <Gamepad>/leftStick/right]
                playstation: [<DualShockGamepad>/dpad/right, <DualShockGamepad>/leftStick/right]
            MoveUp:
              bindings:
                keyboard: [<Keyboard>/w, <Keyboard>/upArrow]
                xbox: [<Gamepad>/dpad/up, <Gamepad>/leftStick/up]
                playstation: [<DualShockGamepad>/dpad/up, <DualShockGamepad>/leftStick/up]
            MoveDownMap:
              expects: Button
              bindings:
                keyboard: [<Keyboard>/s, <Keyboard>/downArrow]
                playstation: [<DualShockGamepad>/dpad/down, <DualShockGamepad>/leftStick/down]
                "": [<Gamepad>/dpad/down, <Gamepad>/leftStick/down]
            Modifier:
              bindings:
                keyboard: <Keyboard>/p
                xbox: <Gamepad>/buttonEast
                playstation: <DualShockGamepad>/buttonEast

          UI:
            Navigate:
              type: passThrough
              expects: Quaternion
              bindings:
                - ;xbox:
                    kind: 2DVector
                    name: Gamepad
                    up: [<Gamepad>/leftStick/up, <Gamepad>/rightStick/up]
                    down: [<Gamepad>/leftStick/down, <Gamepad>/rightStick/down]
                    left: [<Gamepad>/leftStick/left, <Gamepad>/rightStick/left]
                    right: [<Gamepad>/leftStick/right, <Gamepad>/rightStick/right]
                - ;xbox: <Gamepad>/dpad
                - Joystick;xbox:
                    kind: 2DVector
                    name: Joystick
                    up: <Joystick>/stick/up
                    down: <Joystick>/stick/down
                    left: <Joystick>/stick/left
                    right: <Joystick>/stick/right
                - Keyboard&Mouse;keyboard:
                    kind: 2DVector
                    name: Keyboard
                    up: [<Keyboard>/w, <Keyboard>/upArrow]
                    down: [<Keyboard>/s, <Keyboard>/downArrow]
                    left: [<Keyboard>/a, <Keyboard>/leftArrow]
                    right: [<Keyboard>/d, <Keyboard>/rightArrow]
                - playstation:
                    kind: 2DVector
                    name: ps4-5
                    up: <DualShockGamepad>/dpad/up
                    down: <DualShockGamepad>/dpad/down
                    left: <DualShockGamepad>/dpad/left
                    right: <DualShockGamepad>/dpad/right
                - playstation:
                    kind: 2DVector
                    name: ps5-4
                    up: <DualShockGamepad>/leftStick/up
                    down: <DualShockGamepad>/leftStick/down
                    left: <DualShockGamepad>/leftStick/left
                    right: <DualShockGamepad>/leftStick/right
            Interactive:
              bindings:
                xbox: <Gamepad>/buttonEast
                keyboard: <Keyboard>/r
            OpenTeleport:
              expects: Button
              bindings:
                xbox: <Gamepad>/buttonEast
                keyboard: <Keyboard>/r
            Paused:
              expects: Button
              bindings:
                xbox: <Gamepad>/start
                keyboard: <Keyboard>/escape
            Map:
              expects: Button
              bindings:
                xbox: <Gamepad>/select
                keyboard: <Keyboard>/m
            Submit:
              expects: Button
              bindings:
                Keyboard&Mouse;Touch;Joystick;XR;keyboard: <Keyboard>/enter
                xbox: <Gamepad>/buttonSouth
            Cancel:
              expects: Button
              bindings:
                Keyboard&Mouse;xbox;Touch;Joystick;XR: "*/{Cancel}"
            Point:
              type: passThrough
              expects: Vector2
              initialStateCheck: true
              bindings:
                Keyboard&Mouse;keyboard: [<Mouse>/position, <Pen>/position]
                Touch: <Touchscreen>/touch*/position
            Click:
              type: passThrough
              expects: Button
              initialStateCheck: true
              bindings:
                Keyboard&Mouse;keyboard: <Mouse>/leftButton
                ;Keyboard&Mouse: <Pen>/tip
                Touch: <Touchscreen>/touch*/press
                XR: <XRController>/trigger
            ScrollWheel:
              type: passThrough
              expects: Vector2
              bindings:
                Keyboard&Mouse;keyboard: <Mouse>/scroll
                playstation: <DualShockGamepad>/dpad
            MiddleClick:
              type: passThrough
              expects: Button
              bindings:
                Keyboard&Mouse;keyboard: <Mouse>/middleButton
            RightClick:
              type: passThrough
              expects: Button
              bindings:
                Keyboard&Mouse;keyboard: <Mouse>/rightButton
            TrackedDevicePosition:
              type: passThrough
              expects: Vector3
              bindings:
                XR;keyboard: <XRController>/devicePosition
            TrackedDeviceOrientation:
              type: passThrough
              expects: Quaternion
              bindings:
                XR;keyboard: <XRController>/deviceRotation
            StartGame:
              expects: Button
              bindings:
                xbox: <Gamepad>/start
                keyboard: [<Keyboard>/enter, <Mouse>/leftButton]
            Tab:
              expects: Button
              bindings:
                keyboard: <Keyboard>/tab
        """;

    /// <summary>
    /// Holds only what Scene adds to Main; the name, the schemes and all other actions come from
    /// the text beneath it. PausedClose repeats the bindings of Paused in Main, and MapClose those
    /// of Map, so the same key can open a menu and close it: Escape stands for both Paused and
    /// PausedClose. Nothing ties the copies together, so rebinding Paused or Map in Text means
    /// making the same change here. The indentation must follow the same levels as Text, or the two
    /// actions would not fall under Main.
    /// </summary>
    private const string SceneAdditions = """
        maps:
          Main:
            PausedClose:
              bindings:
                keyboard: <Keyboard>/escape
                xbox: <Gamepad>/start
                playstation: <DualShockGamepad>/start
            MapClose:
              bindings:
                keyboard: <Keyboard>/m
                xbox: <Gamepad>/select
                playstation: <DualShockGamepad>/select
        """;

    /// <summary>
    /// Takes the root of the text as a mapping, so both texts must have keys at their top level.
    /// YAML's own rules apply to them: indentation carries the nesting, and a value that starts
    /// with an asterisk, like the one for Cancel, needs quotes or it would be read as an alias. A
    /// mapping should not hold the same key twice, so an action with several bindings in one group
    /// uses either a list of values, as Jump does for xbox, or a list of one-key entries, as Move
    /// does for its two keyboard axes.
    /// </summary>
    private static NodeMap Parse(string text) => Yaml.Parse(text, nameof(ActionText)).Map;
}
