namespace Tinfall.Game;

public sealed partial class Controler
{
    private const float InvulnerableSeconds = 3;
    private const float globalShakeForce = 0.5f;
    private const string FlashClip = "FlashP";

    /// <summary>The spells of safety that are running. Harm reaches the hero again when the last has ended.</summary>
    private int shelters;

    /// <summary>The speed of a knock-back, both away and up.</summary>
    public required float knockback { get; init; }
    public required float knockbackLenght { get; init; }
    public required Entity shield { get; init; }
    public required ShakeSource impulseSource { get; init; }

    /// <summary>The hero's picture.</summary>
    public required Entity sprite { get; init; }

    /// <summary>Seconds of knock-back left.</summary>
    public float knockbackCount { get; set; }
    public bool knockFromRight { get; set; }
    public bool shielded { get; private set; } = true;

    /// <summary>Throws the hero up and away from whatever hit it.</summary>
    public void KnockBackFrom(Vector2 hitter) =>
        (knockbackCount, knockFromRight) = (knockbackLenght, Position.X < hitter.X);

    /// <summary>Lets all that is harmful pass through the hero for a while.</summary>
    public void Shelter(float seconds)
    {
        shelters++;
        Run.Layers.SetMeetingHero(false, Layers.Harmful);
        After(seconds, () => Run.Layers.SetMeetingHero(--shelters == 0, Layers.Harmful));
    }

    public void CheckedShield() => ShowShield(true);

    public void NoShield() => ShowShield(false);

    /// <summary>Pushes the hero with a force that fades to nothing over <paramref name="duration"/> seconds.</summary>
    public void ApplyRecoil(Vector2 recoilDirection, float recoilForce, float duration) =>
        StartRoutine(Recoil(recoilDirection * recoilForce, duration));

    public void CameraShake(ShakeSource source) => source.Shake(globalShakeForce);

    /// <summary>Shows the hero's picture, now and in every later scene.</summary>
    public void UnscheduleEnemySpawner()
    {
        sprite.Hidden = false;
        Store.SetInt(SavedKeys.HeroShown, 1);
    }

    /// <summary>Hides the hero's picture.</summary>
    public void UnscheduleEnemySprite() => sprite.Hidden = true;

    private void ShowShield(bool up) => shield.Active = shielded = up;

    // The hearts are the enemy's business; the hero only becomes untouchable.
    private void TouchEnemy()
    {
        StartRoutine(GetInvulnerable());
        CameraShake(impulseSource);
    }

    private IEnumerator<Wait> GetInvulnerable()
    {
        var clips = Entity.Get<ClipPlayer>();
        Shelter(InvulnerableSeconds);
        clips.Play(FlashClip);
        yield return Wait.Seconds(InvulnerableSeconds);
        clips.Stop();
    }

    private void FlyBack()
    {
        rb.Velocity = new Vector2(knockFromRight ? -knockback : knockback, knockback);
        knockbackCount -= Clock.Delta;
    }

    private IEnumerator<Wait> Recoil(Vector2 force, float duration)
    {
        for (var time = 0f; time < duration; time += Clock.Delta)
        {
            rb.Kick(force * (1 - time / duration) * Clock.Delta);
            yield return Wait.Frame;
        }
    }
}
