namespace Tinfall.Game;

/// <summary>The scenes that code asks for by name.</summary>
public static class SceneNames
{
    public const string StartUp = "start-up";
    public const string Menu = "menu";
    public const string Story = "episode";
    public const string FirstRoom = "GameStart";
    public const string BossRush = "BossOne";

    /// <summary>Where the ship leaves the planet.</summary>
    public const string Departure = "final";
}
