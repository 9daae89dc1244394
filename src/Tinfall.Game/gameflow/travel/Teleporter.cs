namespace Tinfall.Game;

/// <summary>The pad on which the hero stands to teleport, and on which it arrives.</summary>
public sealed class Teleporter : Component
{
    private const string Occupied = "Occupied";
    private const string Arrived = "Arrived";

    public required Animator Animator { get; init; }

    /// <summary>Where the hero is put.</summary>
    public required Entity Spot { get; init; }
    public required Template Beam { get; init; }

    public bool IsOccupied { get; private set; }

    public override int Order => RunningOrder.Arrivals;

    /// <summary>Loads a destination, whose pad then takes the hero in.</summary>
    public static void Send(Run run, Destination destination) =>
        run.Shared<Journey>().IsUnderWay = run.LoadScene(destination.Room);

    protected override void OnSetUp()
    {
        var journey = Run.Shared<Journey>();
        if (!journey.IsUnderWay)
            return;
        journey.IsUnderWay = false;
        Scene.Find<Controler>()?.Position = Spot.Position;
        Scene.Spawn(Beam, Position);
        Animator.SetTrigger(Arrived);
        SoundManagers.PlaySound(Sounds.Teleport);
    }

    protected override void OnStep() => IsOccupied = false;

    protected override void OnTriggerBegin(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other) => IsOccupied |= other.HasTag(Tags.Player);

    protected override void OnFrame() => Animator.SetBool(Occupied, IsOccupied);

    private sealed class Journey
    {
        public bool IsUnderWay { get; set; }
    }
}
