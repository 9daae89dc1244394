namespace Tinfall.Game;

/// <summary>
/// The sputnik boss: it circles behind its shield; it drops the shield and weaves across its arena with its two
/// attack points out, leaving a trail; or it stops and fans acid slime downwards. It does all this by switching its
/// own movers and its shooter on and off.
/// </summary>
public sealed class boss5 : BossController
{
    /// <summary>The glow of the slime attack.</summary>
    public required Entity atckball { get; init; }

    /// <summary>The two attack points of the weave.</summary>
    public required Entity atckpoint { get; init; }
    public required Entity atckpoint2 { get; init; }

    /// <summary>The child that carries the fan of slime.</summary>
    public required Entity enemyshoot { get; init; }

    /// <summary>Left where it is in every frame of the weave; it must go by itself.</summary>
    public required Template boom { get; init; }

    /// <summary>Its body, which hurts and is shot only while it attacks.</summary>
    public required Collider sputnikshieal { get; init; }
    public required Entity shield { get; init; }

    public boss5move circlemove { get; private set; } = null!;

    /// <summary>The weave from side to side.</summary>
    public SineBobPatrol leftright { get; private set; } = null!;

    private RadialShooter greenfire = null!;

    public override void RandomStatePicker() => PickTrigger("AtackSlime", "AtackBall");

    public void IdelState()
    {
        (atckball.Active, atckpoint.Active, atckpoint2.Active) = (false, false, false);
        sputnikshieal.Enabled = false;
        shield.Active = true;
        circlemove.Enabled = true;
        leftright.Enabled = false;
    }

    public void AttackBall()
    {
        Scene.Spawn(boom, Position, Entity.Orientation);
        circlemove.Enabled = false;
        (atckpoint.Active, atckpoint2.Active) = (true, true);
        leftright.Enabled = true;
        shield.Active = false;
        sputnikshieal.Enabled = true;
    }

    public void AttackSlime()
    {
        circlemove.Enabled = false;
        atckball.Active = true;
        shield.Active = false;
        greenfire.Fire();
        sputnikshieal.Enabled = true;
    }

    /// <summary>The whine as it flits to its weave; for an event of its animation.</summary>
    public void Warp() => SoundManagers.PlaySound(Sounds.SputnikWarp);

    /// <summary>Its tank boils before it spits; for an event of its animation.</summary>
    public void Gurgle() => SoundManagers.PlaySound(Sounds.SputnikAcid);

    protected override void OnSetUp()
    {
        base.OnSetUp();
        circlemove = Entity.Get<boss5move>();
        leftright = Entity.Get<SineBobPatrol>();
        greenfire = enemyshoot.Get<RadialShooter>();
    }
}
