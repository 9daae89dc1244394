namespace Tinfall.Game;

/// <summary>An older map overlay, which Esc or the map button opens and closes.</summary>
public sealed class openmap : Component
{
    public required Entity mapmenu { get; init; }
    public Entity? pauseMenuUI { get; init; }

    public bool GamePaused { get; private set; }

    protected override void OnFrame()
    {
        // Both at once toggle it twice, which leaves it as it was.
        if (Run.Input.WentDown(Key.Escape) == Run.Input.WentDown(NamedInputs.Map))
            return;
        var freeze = Scene.Get<GameFreeze>();
        if (!(GamePaused ? freeze.TryThaw(this) : freeze.TryFreeze(this)))
            return;
        mapmenu.Active = GamePaused = !GamePaused;
        pauseMenuUI?.Active = false;
        SoundManagers.PlaySound(Sounds.CrystalPick);
    }
}
