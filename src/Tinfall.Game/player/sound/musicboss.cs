namespace Tinfall.Game;

/// <summary>Keeps an arena's music off until something starts the fight.</summary>
public sealed class musicboss : Component
{
    public required Entity music { get; init; }

    protected override void OnSetUp() => music.Active = false;
}
