namespace Tinfall.Game;

/// <summary>The six colours of key. Each is also the id that its key, chests and gates carry.</summary>
public static class KeyColours
{
    public const string Blue = "blue";
    public const string Gold = "gold";
    public const string Green = "green";
    public const string Purple = "purple";
    public const string Red = "red";
    public const string Silver = "silver";

    public static readonly string[] All = [Blue, Gold, Green, Purple, Red, Silver];
}
