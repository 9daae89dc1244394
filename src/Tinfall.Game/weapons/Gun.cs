namespace Tinfall.Game;

/// <summary>The five guns, in the order in which they are found and carried.</summary>
public enum Gun
{
    Blue,
    Fire,
    Green,
    Red,
    Freez,
}
