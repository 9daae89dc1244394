namespace Tinfall.Game;

/// <summary>
/// Holds the hero's fire off while it is close to an enemy. The carrier calls <see cref="Watch"/> every frame
/// and <see cref="EnableWeapon"/> when it is switched off, which includes its removal.
/// </summary>
public sealed class FireLock(Component carrier)
{
    public const float UsualRadius = 2;

    private readonly Controler? player = carrier.Scene.Find<Controler>();
    private readonly SceneInput? controlP = carrier.Scene.Find<SceneInput>();

    public bool isPlayerInRange { get; private set; }

    /// <summary>Locks or unlocks by the hero's distance. False in a scene without a hero, where carriers rest.</summary>
    public bool Watch(float detectionRadius)
    {
        if (player is null)
            return false;
        var isNear = Vector2.Distance(carrier.Position, player.Position) <= detectionRadius;
        if (isNear && !isPlayerInRange)
            DisableWeapon();
        else if (!isNear && isPlayerInRange)
            EnableWeapon();
        return true;
    }

    /// <summary>Lets go of this lock alone: another carrier or a menu may still hold the fire off.</summary>
    public void EnableWeapon()
    {
        isPlayerInRange = false;
        controlP?[ActionNames.Fire].Release(this);
    }

    private void DisableWeapon()
    {
        isPlayerInRange = true;
        controlP?[ActionNames.Fire].HoldOff(this);
    }
}
