/*
 * Runs the departure in one call, from the press of the interactive action that OnCreated
 * subscribes to. Final hides and halts the hero, switches on the components and entities that
 * carry the ending forward, then takes away input, contact with harmful things, sound and the gun
 * pictures.
 */
namespace Tinfall.Game;

/// <summary>
/// The departure: at a press the hero boards, every control and gun goes quiet, the door opens and the ship's
/// departure begins. Nothing of it is undone, since the scene ends with it.
/// </summary>
public sealed class FinalScene : ControlsUser
{
    private static readonly string[] HeldActions =
    [
        ActionNames.Jump,
        ActionNames.Fire,
        ActionNames.Paused,
        ActionNames.Map,
        ActionNames.JumpDown,
        ActionNames.Dash,
        ActionNames.Crouch,
        ActionNames.SelectGunRight,
        ActionNames.SelectGunLeft,
    ];

    public required Entity loadscene { get; init; }
    public required PlayerShooter shoot { get; init; }
    public required PlayerShooter def { get; init; }
    public required FireShooter fir { get; init; }
    public required GreenGun gren { get; init; }
    public required redShoot redsh { get; init; }
    public required Freezshoot freezs { get; init; }
    public required Entity engine { get; init; }
    public required Entity pointTarget { get; init; }
    public SoundSource? audioSource { get; init; }
    public SoundSource? music { get; init; }

    public void Final()
    {
        var player = Scene.Get<Controler>();
        player.sprite.Hidden = true;
        player.rb.Velocity = Vector2.Zero;

        // Both act in their own OnSetUp, so switching them on is what sets their animators going.
        Scene.Get<FinDoor>().Enabled = true;
        Scene.Get<StartEscape>().Enabled = true;
        engine.Active = true;
        loadscene.Active = true;

        player.StandStill();
        // A ReachZone on this entity looks for an enabled Controler each frame; finding none, it
        // hides its prompt and switches this listener off.
        player.Enabled = false;
        shoot.Enabled = false;
        Scene.Get<PlayerInventery>().Enabled = false;

        var controlP = Scene.Get<SceneInput>();
        // Held in this component's name and not released here, so the pause menu and map stay shut
        // too.
        foreach (var action in HeldActions)
            controlP[action].HoldOff(this);

        player.Position = pointTarget.Position;
        player.rb.Velocity = Vector2.Zero;
        Run.Layers.SetMeetingHero(false, Layers.Harmful);

        if (audioSource is { IsPlaying: true })
            audioSource.Stop();
        if (music is { IsPlaying: true })
            music.Stop();
        foreach (var gun in new HeldFireShooter[] { fir, def, redsh, gren, freezs })
            gun.Picture?.Entity.Hidden = true;
    }

    protected override void OnCreated() => pcontrols.Main.Interactive.Performed += _ => Final();
}
