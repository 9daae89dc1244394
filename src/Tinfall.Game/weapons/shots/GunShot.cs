namespace Tinfall.Game;

/// <summary>A shot from one of the five guns. It lives for as many seconds as its gun's range, while in view.</summary>
public abstract class GunShot(Gun gun) : PlayerShot((ShotKind)gun)
{
    public required float speed { get; init; }

    /// <summary>The effect at a wall and at the end of its range.</summary>
    public required Template impactEfect { get; init; }

    /// <summary>The effect on an enemy.</summary>
    public required Template robofx { get; init; }

    protected override float Damage => buletsControl.Live[gun, GunStat.Damage];

    private UpdateWeapon buletsControl => field ??= Scene.Get<UpdateWeapon>();

    protected override void OnSetUp() => StartRoutine(BulletsDistance());

    protected override void OnFrame() => Entity.RemoveIfOffView();

    protected override void ShowHit() => Scene.Spawn(robofx, Position);

    protected override void ShowImpact(Orientation orientation) =>
        Scene.Spawn(impactEfect, Position, orientation);

    private IEnumerator<Wait> BulletsDistance()
    {
        yield return Wait.Seconds(buletsControl.Live[gun, GunStat.Range]);
        if (Entity.IsRemoved)
            yield break;
        ShowImpact(Entity.Orientation);
        if (gun == Gun.Fire)
            SoundManagers.PlaySound(Sounds.Sizzle);
        End();
    }
}
