namespace Tinfall.Game;

/// <summary>Holds the guns' live values and the points that can be spent on them.</summary>
public sealed class UpdateWeapon() : Counter<UpdateWeapon>(SavedKeys.UpgradePoints)
{
    private Stats? scorestats;

    /// <summary>The spendable points; kept in step with <see cref="Stats"/>.</summary>
    public static int stats
    {
        get => Count;
        set => Count = value;
    }

    public WeaponStats Live { get; } = new();

    public override int Order => RunningOrder.Services;

    public int StepsTaken(Upgrade upgrade) => Run.Store.GetInt(upgrade.CountKey);

    public bool IsMaxed(Upgrade upgrade) => !upgrade.Allows(Stored(upgrade));

    /// <summary>Spends a point on a stat's next step, which takes effect at once.</summary>
    public void Buy(Upgrade upgrade)
    {
        Live[upgrade] = Stored(upgrade);
        if (stats <= 0 || IsMaxed(upgrade))
        {
            SoundManagers.PlaySound(Sounds.Error);
            return;
        }
        FillNextIcon(upgrade);
        Live[upgrade] += upgrade.Step;
        Run.Store.SetFloat(upgrade.Key, Live[upgrade]);
        stats--;
        scorestats?.MinusPoint();
        SoundManagers.PlaySound(Sounds.EnergyPick);

        // Last, so that the disk never holds a step without its value or its price.
        PlayerPrefsSafe.SetInt(SavedKeys.StatPoints, stats);
        Run.Store.Flush();
    }

    protected override void OnSetUp()
    {
        base.OnSetUp();
        Live.Load(Run.Store);
        scorestats = Scene.Find<Stats>();
    }

    private float Stored(Upgrade upgrade) => Run.Store.GetFloat(upgrade.Key, Live[upgrade]);

    private void FillNextIcon(Upgrade upgrade)
    {
        var taken = StepsTaken(upgrade);
        if (taken < upgrade.Steps)
        {
            Run.Store.SetInt(upgrade.CountKey, taken + 1);
            return;
        }
        SoundManagers.PlaySound(Sounds.Error);
        Run.Log.Message("All icons filled.");
    }
}
