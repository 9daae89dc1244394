/*
 * Every frame the volume falls in a straight line from full at the player to nothing at
 * maxDistance, beyond which the source is muted.
 */
namespace Tinfall.Game;

/// <summary>Fades its entity's sound with the distance from another entity.</summary>
public sealed class audioradius : Component
{
    public required Entity player { get; init; }
    public float maxDistance { get; init; } = 5;

    protected override void OnFrame()
    {
        var (audioSource, distance) = (
            Entity.Get<SoundSource>(),
            Vector2.Distance(Position, player.Position)
        );
        // With maxDistance 5, a distance of 2 gives 0.6.
        audioSource.Volume = Math.Clamp(1 - distance / maxDistance, 0, 1);
        audioSource.Mute = distance > maxDistance;
    }
}
