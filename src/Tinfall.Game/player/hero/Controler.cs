namespace Tinfall.Game;

/// <summary>The hero. This file holds its set-up and the order of its frame; each ability has a file of its own.</summary>
public sealed partial class Controler : ControlsUser
{
    /// <summary>What hurts the hero knows it by this name.</summary>
    public const string EntityName = "Player";

    private const int FrameRate = 120;

    public required Body rb { get; init; }
    public required Animator anim { get; init; }
    public required OnScreenStick joystick { get; init; }

    private bool isFacingRight = true;

    /// <summary>Turns the hero round, with its probes and guns.</summary>
    public void Flip()
    {
        isFacingRight = !isFacingRight;
        Entity.Mirrored = !Entity.Mirrored;
    }

    protected override void OnCreated()
    {
        var main = pcontrols.Main;
        main.Crouch.Performed += Crauch;
        main.Crouch.Canceled += Crauch;
        main.MoveDown.Performed += _ => OnDownPressed();
        main.MoveDown.Canceled += _ => StopHolding();
        main.MoveUp.Performed += _ => OnUpPressed();

        var input = Scene.Get<SceneInput>();
        input.Route(ActionNames.Jump, this, Jump);
        input.Route(ActionNames.Dash, this, Dah);
        input.Route(ActionNames.JumpDown, this, JumpDown);
        LoadKeys();
    }

    protected override void OnSetUp()
    {
        (Run.App.VerticalSync, Run.App.TargetFrameRate) = (false, FrameRate);
        originalOffsetY = virtualCamera.Offset.Y;
        moveSpeed = basespeed;
        avalibleDash = DashesGranted;
        normalGravity = rb.GravityScale;

        // A scene change may have cut an invulnerability or a drop short, and the switches outlive the scene.
        Run.Layers.SetMeetingHero(true, Layers.Harmful);
        Run.Layers.SetMeetingHero(true, Layers.Platform);

        ShowShield(Store.Has(SavedKeys.Shield));
        if (Store.Has(SavedKeys.HeroShown))
            sprite.Hidden = Store.GetInt(SavedKeys.HeroShown) != 1;
    }

    protected override void OnStep()
    {
        grounded = Physics.OverlapsCircle(groundChek.Position, groundChekRadius, whatisGround);
    }

    // Later steps overrule earlier ones: most of what the hero does follows from this order.
    protected override void OnFrame()
    {
        HoldChords();
        LookDown();
        ResumeBonuses();
        ProbeWall();
        anim.SetBool(HeroAnimation.WallSliding, isWallSliding);
        Store.SetFloat(SavedKeys.Stamina, Stamina);
        if (isDashing)
            return;

        ProbeRoof();
        waitTimer += Clock.Delta;
        ReadRunInput();
        SpendStamina();
        RefillDash();
        FaceRunInput();
        ApplyZones();
        RefillJump();
        canDash = Stamina > 0;
        if (!canDash)
            slowRun();

        if (knockbackCount > 0)
            FlyBack();
        else
            rb.Velocity = rb.Velocity with { X = moveVelocity };
        anim.SetBool(HeroAnimation.Grounded, grounded);
        anim.SetBool(HeroAnimation.InSand, inSand);
        SoundFootsteps();
        moveVelocity = moveVector.X * moveSpeed;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Entity.HasAnyTag(Tags.EnemyContactTags))
            TouchEnemy();
    }
}
