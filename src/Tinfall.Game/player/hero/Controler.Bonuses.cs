/*
 * Starts the hero's two timed bonuses on request and resumes both in every frame, even during a
 * dash. Each is built on first use, because a field initialiser could not pass this.
 */
namespace Tinfall.Game;

public sealed partial class Controler
{
    public required Entity shieldBullets { get; init; }
    public required Entity dron { get; init; }
    public required Entity dronshoot { get; init; }

    private TimedBonus ShieldShots =>
        field ??= new(this, "Защита", SavedKeys.ShieldShotsStart, [shieldBullets]);
    private TimedBonus Drone => field ??= new(this, "шатер", SavedKeys.DroneStart, [dron, dronshoot]);

    public void ActivateBonus() => ShieldShots.Begin();

    public void ActivateDron() => Drone.Begin();

    private void ResumeBonuses()
    {
        ShieldShots.Resume();
        Drone.Resume();
    }
}
