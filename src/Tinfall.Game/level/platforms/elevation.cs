/*
 * Raises the lift towards topPosition while two flags hold. isPlayerOnElevator follows the hero in
 * and out of the trigger, and isMovingUp is set on entry and cleared on arrival. Leaving midway
 * halts the lift there, and coming back resumes the ride.
 */
namespace Tinfall.Game;

/// <summary>A lift. It rises while the hero is in its trigger, and never comes down again.</summary>
public sealed class elevation : Component
{
    private const float ArrivalDistance = 0.01f;
    private const string RisingParameter = "Rising";

    private bool isPlayerOnElevator;
    private bool isMovingUp;

    public required Entity topPosition { get; init; }
    public float speed { get; init; } = 2;

    /// <summary>The sound of its running.</summary>
    public required SoundSource audioSRC { get; init; }
    public required Animator anim { get; init; }

    public override int Order => RunningOrder.Carriers;

    private bool IsRising => isPlayerOnElevator && isMovingUp;

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.HasTag(Tags.Player))
            return;
        // Entering at the top sets isMovingUp too; the next Rise finds no distance left, clears it
        // and stops the sound.
        isPlayerOnElevator = isMovingUp = true;
        audioSRC.Play();
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (!other.HasTag(Tags.Player))
            return;
        isPlayerOnElevator = false;
        audioSRC.Stop();
    }

    protected override void OnFrame()
    {
        if (IsRising)
            Rise();
        // Read anew, since Rise may just have cleared isMovingUp.
        anim.SetBool(RisingParameter, IsRising);
    }

    private void Rise()
    {
        Position = Position.Toward(topPosition.Position, speed * Clock.Delta);
        if (Vector2.Distance(Position, topPosition.Position) >= ArrivalDistance)
            return;
        isMovingUp = false;
        audioSRC.Stop();
    }
}
