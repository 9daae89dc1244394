namespace Tinfall.Game;

/// <summary>
/// The prism idol: it never moves, but wakes one of its three attacks at a time. Pink crystals burst from the floor,
/// green waves roll out along it, and a yellow corona fans stars; each attack is a child that does its own harm.
/// </summary>
public sealed class Boss3 : BossController
{
    public required Entity PinkAtck { get; init; }
    public required Entity YellowAtk { get; init; }

    /// <summary>The child that fans the stars.</summary>
    public required Entity enemyshoot { get; init; }
    public required Entity GreenAtck { get; init; }
    public required Entity GreenAtck2 { get; init; }

    public override void RandomStatePicker() => PickTrigger("AttackPink", "AttackGreen", "AttackYellow");

    public void IdelState() => (PinkAtck.Active, GreenAtck.Active, GreenAtck2.Active) = (false, false, false);

    public void AttackPink() => PinkAtck.Active = true;

    public void AttackGreen() => (GreenAtck.Active, GreenAtck2.Active) = (true, true);

    public void AttackYellow()
    {
        enemyshoot.Get<RadialShooter>().Fire();
        YellowAtk.Active = true;
    }

    /// <summary>Its chime as an attack wakes; for an event of its animation.</summary>
    public void Chime() => SoundManagers.PlaySound(Sounds.PrismChime);

    // What it has woken goes with it: its yellow corona, which nothing else puts out.
    protected override void OnFightEnded() =>
        (PinkAtck.Active, GreenAtck.Active, GreenAtck2.Active, YellowAtk.Active) = (
            false,
            false,
            false,
            false
        );
}
