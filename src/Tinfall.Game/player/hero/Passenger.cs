namespace Tinfall.Game;

/// <summary>
/// Moves the hero with what it stands on, even while its controls are held, but never into anything solid: a wall
/// sweeps it off the deck, and what would squeeze it against a roof or a floor passes through it instead.
/// </summary>
public sealed class Passenger : Component
{
    /// <summary>A top that is no further above the feet than this is stood on.</summary>
    private const float StepHeight = 0.25f;

    /// <summary>What was let through is solid again when it is this far off.</summary>
    private const float Clearance = 0.03f;

    private readonly List<(Collider Solid, Vector2 LastPosition)> touched = [];
    private readonly List<Collider> passing = [];

    public required Controler hero { get; init; }

    public override int Order => RunningOrder.Passengers;

    private Collider Shape => hero.stand.Enabled ? hero.stand : hero.crouchposition;

    /// <summary>Lets a moving solid through if it has run into the hero, so that it never shoves.</summary>
    public void MakeWayFor(Collider solid)
    {
        if (solid.Bounds.Overlaps(Shape.Bounds) && !IsUnderfoot(solid))
            LetThrough(solid);
    }

    protected override void OnCollisionBegin(Collider other) => touched.Add((other, other.Position));

    protected override void OnCollisionEnd(Collider other)
    {
        for (var i = touched.Count - 1; i >= 0; i--)
        {
            if (touched[i].Solid == other)
                touched.RemoveAt(i);
        }
    }

    protected override void OnFrame()
    {
        RideContact();
        for (var i = passing.Count - 1; i >= 0; i--)
        {
            if (passing[i].Bounds.Overlaps(Shape.Bounds.Grown(Clearance)))
                continue;
            SetMeeting(passing[i], true);
            passing.RemoveAt(i);
        }
    }

    private void RideContact()
    {
        Collider? currentPlatform = null;
        var move = Vector2.Zero;
        for (var i = 0; i < touched.Count; i++)
        {
            var (solid, lastPlatformPosition) = touched[i];
            var moved = solid.Position - lastPlatformPosition;
            touched[i] = (solid, solid.Position);
            // With a foot on each of two, the hero goes with the one that rises more.
            if (moved != Vector2.Zero && (currentPlatform is null || moved.Y > move.Y) && IsUnderfoot(solid))
                (currentPlatform, move) = (solid, moved);
        }
        if (currentPlatform is null)
            return;

        var free = Physics.FreeMove(Shape, move, except: currentPlatform);
        Position += free;
        if (free.Y < move.Y)
            LetThrough(currentPlatform);
    }

    private bool IsUnderfoot(Collider solid) => solid.Bounds.Max.Y - Shape.Bounds.Min.Y <= StepHeight;

    private void LetThrough(Collider solid)
    {
        if (passing.Contains(solid))
            return;
        passing.Add(solid);
        SetMeeting(solid, false);
    }

    private void SetMeeting(Collider solid, bool meet)
    {
        hero.stand.SetMeeting(solid, meet);
        hero.crouchposition.SetMeeting(solid, meet);
    }
}
