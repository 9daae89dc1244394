namespace Tinfall.Game;

/// <summary>The hero's hearts: the count that lasts for the run, its icons, and the death when it runs out.</summary>
public sealed class Health : Component
{
    public const int StartingHearts = 3;
    public const int MostHearts = 15;

    private Entity? player;

    /// <summary>May lie below 0 or above the containers until the next frame.</summary>
    public static int health
    {
        get => Hearts.Filled;
        set => Hearts.Filled = value;
    }

    /// <summary>The heart containers.</summary>
    public static int numOfHearth
    {
        get => Hearts.Containers;
        set => Hearts.Containers = value;
    }

    public required Image[] hearth { get; init; }
    public required Sprite fullHeart { get; init; }
    public required Sprite emptyHearth { get; init; }
    public required Entity DeadUI { get; init; }

    /// <summary>The pause button.</summary>
    public required Entity pause { get; init; }
    public bool isDead { get; private set; }

    private static Count Hearts => Run.Current.Shared<Count>();

    /// <summary>A negative amount heals.</summary>
    public static void HurtPlayer(int damageToGive) => health -= damageToGive;

    public static void HealPlayer(int amount) => health = Math.Min(health + amount, numOfHearth);

    /// <summary>Adds one empty container, whatever <paramref name="num"/> is.</summary>
    public static void GetLife(int num) => numOfHearth++;

    protected override void OnSetUp() => player = Scene.FindTagged(Tags.Player);

    protected override void OnFrame()
    {
        for (var i = 0; i < hearth.Length; i++)
        {
            hearth[i].Sprite = i < health ? fullHeart : emptyHearth;
            hearth[i].Enabled = i < numOfHearth;
        }
        health = Math.Min(health, numOfHearth);
        if (health <= 0 && !isDead)
            Die();
    }

    private void Die()
    {
        isDead = true;
        health = 0;
        PickupManager.Instance.ClearTemporaryPicks();
        MusicManager.Instance?.StopMusic();
        pause.Active = false;
        player?.Active = false;
        DeadUI.Active = true;
        Clock.Scale = 0;
        SoundManagers.PlaySound(Sounds.CrystalPick);
    }

    private sealed class Count
    {
        public int Filled { get; set; } = StartingHearts;
        public int Containers { get; set; } = StartingHearts;
    }
}
