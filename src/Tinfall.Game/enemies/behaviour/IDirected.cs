namespace Tinfall.Game;

/// <summary>A projectile that its shooter points somewhere as it is fired.</summary>
public interface IDirected
{
    void SetMoveDirection(Vector2 direction);
}
