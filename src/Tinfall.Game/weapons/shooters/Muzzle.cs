namespace Tinfall.Game;

/// <summary>Where the hero's shots start. It does not ride the picture, whose bobbing would spoil the aim.</summary>
public sealed class Muzzle : Component
{
    /// <summary>Room for a shot to appear in front of what it is about to hit.</summary>
    private const float Clearance = 0.25f;

    public required Controler Hero { get; init; }
    public required Vector2 Standing { get; init; }
    public required Vector2 Crouched { get; init; }

    /// <summary>The barrel is longer than the hero is wide, and may poke through these.</summary>
    public required LayerMask BlockedBy { get; init; }

    /// <summary>Moves to the barrel's tip, or short of whatever lies between the hero and the tip.</summary>
    public void Aim()
    {
        var tip = Hero.crouchposition.Enabled ? Crouched : Standing;
        var shoulder = Hero.Position + new Vector2(0, tip.Y);
        if (Physics.Cast(shoulder, Entity.Orientation.Right, tip.X + Clearance, BlockedBy) is { } hit)
            tip.X = MathF.Max(0, hit.Distance - Clearance);
        Entity.LocalPosition = tip;
    }
}
