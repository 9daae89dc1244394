namespace Tinfall.Game;

/// <summary>The hero's seven kinds of shot: one for each <see cref="Gun"/>, and the two of the bonuses.</summary>
public enum ShotKind
{
    Blue = Gun.Blue,
    Fire = Gun.Fire,
    Green = Gun.Green,
    Red = Gun.Red,
    Freez = Gun.Freez,
    Orbit,
    Drone,
}
