/*
 * Works out its place afresh each frame from its start and its age, so anything else that moves it
 * is overwritten.
 */
using static Tinfall.Game.HitRule;

namespace Tinfall.Game;

/// <summary>Sinks, swaying, until it meets the ground or the hero.</summary>
public sealed class BubbleBullet() : EnemyBulletHit([Ground(Sounds.SlimeSplat), Hero])
{
    private double startTime;
    private Vector2 startPosition;

    public float verticalSpeed { get; init; } = 3;
    public float horizontalAmplitude { get; init; } = 0.1f;

    /// <summary>Swings a second.</summary>
    public float horizontalFrequency { get; init; } = 0.1f;

    protected override void OnSetUp() => (startTime, startPosition) = (Clock.Time, Position);

    protected override void OnFrame()
    {
        var age = (float)(Clock.Time - startTime);
        // With the defaults, at age 2.5 SinPi gets 0.5 and returns 1: it is 0.1 to the right and
        // 7.5 down.
        var sway = horizontalAmplitude * float.SinPi(2 * horizontalFrequency * age);
        Position = startPosition + new Vector2(sway, -verticalSpeed * age);
    }
}
