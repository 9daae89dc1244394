namespace Tinfall.Game;

/// <summary>A chest or gate that opens at a press if the hero holds its key, gives two rewards and stays open for good.</summary>
public sealed partial class KeyChest(KeyChest.Kind kind) : PromptArea
{
    // The states of its animator.
    private const string Rattling = "rattling";
    private const string Opening = "opening";
    private const string Opened = "opened";

    private const string UnlockSound = Sounds.EnemyDeath;

    private static readonly Vector2 RewardOffset = new(0, 1);

    private PlayerControls controls = null!;

    public required string keyID { get; init; }
    public required Template crystal { get; init; }
    public required Template stats { get; init; }

    /// <summary>What is there only while it is locked: a chest's lid, a gate's barrier.</summary>
    public required Entity close { get; init; }

    /// <summary>A chest's raised lid. A gate has none.</summary>
    public Entity? open { get; init; }

    /// <summary>Switched on at the moment of opening, and not at later visits.</summary>
    public Entity? closebox { get; init; }

    /// <summary>The prompt.</summary>
    public required Entity opentext { get; init; }

    /// <summary>The prompt's word for a hero who holds the key.</summary>
    public required Entity offer { get; init; }

    /// <summary>Its word for one who does not.</summary>
    public required Entity refusal { get; init; }

    public bool isOpen { get; private set; }
    public Kind Row => kind;

    protected override Entity Shown => opentext;

    private bool playerInRange => opentext.Active;
    private bool HeroHasKey => Scene.Find<Controler>()?.HasKey(keyID) ?? false;
    private Animator animator => Entity.Get<Animator>();

    protected override void OnCreated()
    {
        controls = new PlayerControls(Run.Input);
        controls.Main.Interactive.Performed += _ => InteractPressed();
    }

    protected override void OnSwitchedOn() => controls.Enable();

    protected override void OnSwitchedOff() => controls.Disable();

    protected override void OnRemoved() => controls.Dispose();

    protected override void OnSetUp()
    {
        if (Store.GetInt(kind.Key) == 1)
            Unlock(Opened);
    }

    protected override void OnVisited(bool isInside) =>
        Log.Message(
            isInside
                ? "Игрок в зоне взаимодействия с сундуком."
                : "Игрок вышел из зоны взаимодействия с сундуком."
        );

    protected override void OnFrame()
    {
        if (!playerInRange)
            return;
        offer.Active = HeroHasKey;
        refusal.Active = !offer.Active;
    }

    private void InteractPressed()
    {
        if (!playerInRange || isOpen || Scene.Find<GameFreeze>() is { IsInPlay: false })
            return;
        if (HeroHasKey)
        {
            OpenChest();
            SoundManagers.PlaySound(UnlockSound);
        }
        else
        {
            animator.Play(Rattling);
            SoundManagers.PlaySound(Sounds.Locked);
        }
    }

    private void OpenChest()
    {
        Store.SetInt(kind.Key, 1);
        Scene.Spawn(crystal, Position + RewardOffset);
        Scene.Spawn(stats, Position + RewardOffset);
        Log.Message(kind.IsGate ? "Ворота открыты!" : "Сундук открыт!");
        Unlock(Opening);
        closebox?.Active = true;
    }

    private void Unlock(string state)
    {
        isOpen = true;
        Enabled = Entity.Get<Collider>().Enabled = false;
        opentext.Active = close.Active = false;
        open?.Active = true;
        animator.Play(state);
    }
}
