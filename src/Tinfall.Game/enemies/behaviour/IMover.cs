namespace Tinfall.Game;

/// <summary>A component that moves an enemy at a speed which a hit can change.</summary>
public interface IMover
{
    void SetSpeed(float speed);
}
