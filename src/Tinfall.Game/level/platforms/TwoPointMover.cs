namespace Tinfall.Game;

/// <summary>A platform that goes back and forth between where it starts and a marker.</summary>
public sealed class TwoPointMover : Shuttle
{
    public static readonly string[] Members = ["PlatformMove", "Platformfactoory"];

    protected override void OnCollisionBegin(Collider other) => other.MakeRider();
}
