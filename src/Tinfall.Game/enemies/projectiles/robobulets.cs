using static Tinfall.Game.HitRule;

namespace Tinfall.Game;

/// <summary>A launched shot that arms after a while and then explodes, unless it has hit something by then.</summary>
public sealed class robobulets() : EnemyBulletHit([Shield, Ground(), Hero])
{
    /// <summary>Seconds until it arms.</summary>
    public float timeshoot { get; init; }

    /// <summary>Seconds from then until it explodes.</summary>
    public float timeend { get; init; }

    /// <summary>Switched on as it arms.</summary>
    public Entity? atckball { get; init; }

    protected override void OnSetUp() => StartRoutine(Fuse());

    private IEnumerator<Wait> Fuse()
    {
        yield return Wait.Seconds(timeshoot);
        SoundManagers.PlaySound(Sounds.Laser);
        Entity.Leave(fxk);
        atckball?.Active = true;

        yield return Wait.Seconds(timeend);
        SoundManagers.PlaySound(Sounds.BombBurst);
        Entity.Leave(fxk);
        Entity.Remove();
    }
}
