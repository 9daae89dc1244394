namespace Tinfall.Game;

/// <summary>Lets the hero put its gun away and doze off when the player has done nothing for a while.</summary>
public sealed class IdleDetector : Component
{
    private const float StickSlack = 0.1f;

    private InputAction[] counted = [];
    private float idleTimer;

    public required Animator animator { get; init; }
    public string idleBoolName { get; init; } = "IdleLong";
    public float idleTimeThreshold { get; init; } = 5;
    public Entity[] objectsToHide { get; init; } = [];
    public OnScreenStick? joystick { get; init; }
    public bool isIdleNow { get; private set; }

    private PlayerControls pcontrols => field ??= new PlayerControls(Run.Input);

    protected override void OnCreated()
    {
        var main = pcontrols.Main;
        // csharpier-ignore
        counted =
        [
            main.Move, main.Jump, main.Fire, main.Interactive, main.Crouch,
            main.JumpDown, main.Map, main.Dash, main.OpenTeleport, main.Paused,
        ];
        foreach (var action in counted)
            action.Performed += _ => ResetIdle();
        main.Move.Canceled += _ => ResetIdle();
        pcontrols.Enable();
    }

    protected override void OnRemoved() => pcontrols.Dispose();

    protected override void OnFrame()
    {
        idleTimer += Clock.Delta;
        if (IsAnythingHeld())
            ResetIdle();
        if (idleTimer >= idleTimeThreshold)
            SetPose(true);
    }

    // A held button sends no events, and the gun must not vanish in the middle of a long run or burst.
    private bool IsAnythingHeld()
    {
        var lean = Vector2.Abs(joystick?.Value ?? default);
        return lean.X > StickSlack
            || lean.Y > StickSlack
            || Array.Exists(counted, static action => action.IsPressed);
    }

    private void ResetIdle()
    {
        idleTimer = 0;
        SetPose(false);
    }

    private void SetPose(bool on)
    {
        if (on == isIdleNow)
            return;
        isIdleNow = on;
        animator.SetBool(idleBoolName, on);
        foreach (var thing in objectsToHide)
            thing.Active = !on;
    }
}
