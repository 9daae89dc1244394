namespace Tinfall.Game;

/// <summary>One stat on the upgrade screen: a pip for each of its steps, and whether the next can be bought.</summary>
public sealed class UpgradeRow : Component
{
    private const float PipGap = 3;

    /// <summary>How long a pip that was just bought takes to settle, and how much taller it starts.</summary>
    private const float PopSeconds = 0.25f;
    private const float PopGrowth = 0.9f;

    private UpdateWeapon guns = null!;
    private Image[] pips = [];
    private float pop;

    public required Upgrade Upgrade { get; set; }

    /// <summary>The pips share its width.</summary>
    public required Widget Gauge { get; set; }
    public required Template Pip { get; set; }
    public required Sprite FillIcon { get; set; }
    public required Sprite EmptyIcon { get; set; }

    /// <summary>Filled pips take its tint: the gun's colour.</summary>
    public required Entity Accent { get; set; }

    // One of these three is shown at a time.
    public required Entity Affordable { get; set; }
    public required Entity Unaffordable { get; set; }
    public required Entity Maxed { get; set; }

    public void Buy()
    {
        var before = guns.StepsTaken(Upgrade);
        guns.Buy(Upgrade);
        if (guns.StepsTaken(Upgrade) > before)
            pop = 1;
    }

    protected override void OnSetUp()
    {
        guns = Scene.Find<UpdateWeapon>()!;
        pips = new Image[Upgrade.Steps];
        var pitch = (Gauge.Size.X + PipGap) / pips.Length;
        for (var i = 0; i < pips.Length; i++)
        {
            pips[i] = Scene.Spawn(Pip, Gauge.Entity).Get<Image>();
            pips[i].Size = Gauge.Size with { X = pitch - PipGap };
            pips[i].Entity.LocalPosition = new Vector2((i - (pips.Length - 1) / 2f) * pitch, 0);
        }
    }

    protected override void OnSwitchedOn() => pop = 0;

    protected override void OnLateFrame()
    {
        var (taken, isMaxed) = (guns.StepsTaken(Upgrade), guns.IsMaxed(Upgrade));
        pop = MathF.Max(0, pop - Clock.TickSeconds / PopSeconds);
        for (var i = 0; i < pips.Length; i++)
        {
            (pips[i].Sprite, pips[i].Color) = i < taken ? (FillIcon, Accent.Tint) : (EmptyIcon, Rgba.White);
            pips[i].Entity.LocalScale = new Vector2(1, i == taken - 1 ? 1 + PopGrowth * pop * pop : 1);
        }
        Maxed.Hidden = !isMaxed;
        Affordable.Hidden = isMaxed || UpdateWeapon.stats <= 0;
        Unaffordable.Hidden = isMaxed || UpdateWeapon.stats > 0;
    }
}
