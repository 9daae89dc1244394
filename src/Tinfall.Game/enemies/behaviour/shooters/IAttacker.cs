namespace Tinfall.Game;

/// <summary>A component whose next attack a <see cref="WindUp"/> can announce.</summary>
public interface IAttacker
{
    /// <summary>Whether it will attack once its time has come, as things stand.</summary>
    bool IsArmed { get; }

    /// <summary>Zero or less once the attack is due.</summary>
    float SecondsToAttack { get; }
}
