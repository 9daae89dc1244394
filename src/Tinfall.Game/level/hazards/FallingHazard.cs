namespace Tinfall.Game;

/// <summary>Hangs by its top while its animation warns of it, and shatters where it lands.</summary>
public sealed class FallingHazard : Component
{
    /// <summary>What has met nothing by now has left the room.</summary>
    private const float MostSeconds = 6;
    private const float RoofStep = 0.1f;

    /// <summary>The effect that it leaves.</summary>
    public required Template Shatter { get; init; }

    /// <summary>Where the effect appears.</summary>
    public required Entity Tip { get; init; }

    protected override void OnSetUp()
    {
        HangFromRoof();
        After(MostSeconds, Entity.Remove);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Layer is not (Layers.Ground or Layers.Platform))
            return;
        Scene.Spawn(Shatter, Tip.Position);
        Entity.Remove();
    }

    // Spawners know nothing of the ground: what they put inside it comes out underneath, if there is an underneath.
    private void HangFromRoof()
    {
        var lowest = Position.Y - Camera.ViewSize.Y / 2;
        while (Physics.OverlapsCircle(Position, RoofStep / 2, LayerMask.Of(Layers.Ground)))
        {
            Position -= new Vector2(0, RoofStep);
            if (Position.Y < lowest)
            {
                Entity.Remove();
                return;
            }
        }
    }
}
