namespace Tinfall.Game;

/// <summary>Switches a boss's bar and music off as the room starts.</summary>
public sealed class bossdead : Component
{
    public required Entity bossbar { get; init; }
    public required Entity musicboss { get; init; }

    protected override void OnSetUp() => (bossbar.Active, musicboss.Active) = (false, false);
}
