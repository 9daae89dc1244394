namespace Tinfall.Game;

/// <summary>Tests every frame whether the hero is inside a circle round its entity.</summary>
public abstract class RangeSensor : Component
{
    public required LayerMask playerLayer { get; init; }
    public required float playerRange { get; init; }

    /// <summary>Before its shooters, or they would fire once at any distance as the room begins.</summary>
    public override int Order => -1;

    protected abstract void Sense(bool playerinRange);

    protected override void OnFrame() => Sense(Physics.OverlapsCircle(Position, playerRange, playerLayer));

    /// <summary>Shows or hides a marker, which may carry a shooter.</summary>
    protected static void Switch(Entity? part, bool on) => part?.Active = on;

    protected static void Switch(TimedShooter? shooter, bool on)
    {
        shooter?.Enabled = on;
        (shooter as RadialShooter)?.isReady = on;
    }
}
