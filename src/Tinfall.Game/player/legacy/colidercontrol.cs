namespace Tinfall.Game;

/// <summary>Switches a standing and a crouching collider of its own as the hero switches its two.</summary>
public sealed class colidercontrol : Component
{
    private Controler player = null!;

    public required Collider stand { get; init; }
    public required Collider crouch { get; init; }

    protected override void OnSetUp()
    {
        player = Scene.Get<Controler>();
        (stand.Enabled, crouch.Enabled) = (true, false);
    }

    protected override void OnFrame()
    {
        if (player.crouching || !player.IsUnderRoof)
            (stand.Enabled, crouch.Enabled) = (!player.crouching, player.crouching);
    }
}
