namespace Tinfall.Game;

/// <summary>The components that can be placed but do nothing.</summary>
public sealed class Inert : Component
{
    public static readonly string[] Members =
    [
        "GameMenu",
        "oldman",
        "boxHP24",
        "SpiderSpawn",
        "Laser",
        "sandactive",
        "ftp",
        "NewBehaviourScript",
        "cir",
        "add",
    ];

    /// <summary>A button may name it, to no effect.</summary>
    public void OnClick() { }
}
