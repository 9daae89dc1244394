namespace Tinfall.Game;

public sealed partial class Controler
{
    /// <summary>The run speed without stamina, and in water or toxic.</summary>
    public const float TrudgeSpeed = 2;

    /// <summary>How far the on-screen stick must lean up or down to count as that and not as running.</summary>
    private const float StickLean = 0.5f;

    /// <summary>The run input of the last frame in which the hero could move; only its x counts.</summary>
    private Vector2 moveVector;
    private float moveVelocity;
    private bool isRunning;

    public required float basespeed { get; init; }
    public required float MaxStamina { get; init; }
    public required Image StaminaBar { get; init; }

    /// <summary>The footstep loop.</summary>
    public required SoundSource audioSRC { get; init; }

    public float moveSpeed { get; set; }
    public float Stamina { get; set; }

    /// <summary>Stamina spent in a second of running.</summary>
    private float RunCost => Store.Has(SavedKeys.CostlyRunning) ? 4 : 3;

    public void normalRun() => moveSpeed = basespeed;

    public void slowRun() => moveSpeed = TrudgeSpeed;

    public void AddStamina(float amount) => Stamina = Math.Min(Stamina + amount, MaxStamina);

    /// <summary>Brings the bar up to date at once, for those who change stamina while the hero rests.</summary>
    public void ShowStamina() => StaminaBar.Fill = Stamina / MaxStamina;

    public void FillStamina()
    {
        Stamina = MaxStamina;
        ShowStamina();
    }

    /// <summary>Takes its speed and stands it up. Unless it is also held, it sets off again at once.</summary>
    public void StandStill()
    {
        rb.Velocity = Vector2.Zero;
        anim.SetBool(HeroAnimation.Running, false);
        anim.SetBool(HeroAnimation.Grounded, true);
    }

    private void ReadRunInput()
    {
        if (!canMove)
            return;
        moveVector.X =
            Math.Abs(joystick.Value.Y) > StickLean ? 0 : pcontrols.Main.Move.Value + joystick.Value.X;
        rb.Velocity = rb.Velocity with { X = moveVector.X * moveSpeed };
    }

    private void SpendStamina()
    {
        anim.SetBool(HeroAnimation.Running, isRunning);
        isRunning = moveVector.X != 0;
        if (isRunning)
            Stamina = Math.Max(0, Stamina - RunCost * Clock.Delta);
        ShowStamina();
    }

    private void FaceRunInput()
    {
        if (isFacingRight ? moveVector.X < 0 : moveVector.X > 0)
            Flip();
    }

    private void SoundFootsteps()
    {
        if (!isRunning || !grounded)
            audioSRC.Stop();
        else if (!audioSRC.IsPlaying)
            audioSRC.Play();
    }

    protected override void OnSwitchedOff()
    {
        base.OnSwitchedOff();
        // No frame will come to end the loop while a menu or a dialogue holds the hero.
        audioSRC.Stop();
    }
}
