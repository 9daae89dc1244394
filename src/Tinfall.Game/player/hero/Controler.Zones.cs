/*
 * Changes the hero's speed, dash, jump and gravity inside water, toxic, web and sand. Trigger
 * callbacks only note which kinds the hero is in, and ApplyZones acts on that in each frame
 * without a dash. It must run after ProbeRoof, which sets the normal speed, and before RefillJump.
 */
namespace Tinfall.Game;

public sealed partial class Controler
{
    public const float WebSpeed = 0.5f;

    private const float Gravity = 3;
    private const float StickyDashForce = 7;
    public const float SandSpeed = 1;
    private const float SandDashForce = 12;
    private const float SandJumpForce = 4;
    private const float SandGravity = 0.3f;

    private bool inToxic;
    private bool inWeb;
    private bool inSand;

    protected override void OnTriggerStay(Collider other) => NoteZone(other, inside: true);

    /// <summary>
    /// Dash force has no other reset. If another zone still holds the hero, the next ApplyZones
    /// lays its values over these.
    /// </summary>
    protected override void OnTriggerEnd(Collider other)
    {
        if (NoteZone(other, inside: false))
            (DashForce, moveSpeed) = (FreeDashForce, basespeed);
    }

    private bool NoteZone(Collider zone, bool inside)
    {
        switch (zone.Entity.Tag)
        {
            case Tags.Water or Tags.Toxic:
                inToxic = inside;
                return true;
            case Tags.Web:
                inWeb = inside;
                return true;
            case Tags.Sand:
                inSand = inside;
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Later zones win: web over toxic, sand over both.
    /// </summary>
    private void ApplyZones()
    {
        if (inToxic)
            (moveSpeed, DashForce) = (TrudgeSpeed, StickyDashForce);
        if (inWeb)
            (moveSpeed, DashForce) = (WebSpeed, StickyDashForce);
        (rb.GravityScale, jumpForce) = inSand ? (SandGravity, SandJumpForce) : (Gravity, FullJumpForce);
        // With grounded cleared below, RefillJump leaves the sand's jump force of 4 in place,
        // unless jumpLock makes it 10.
        if (!inSand)
            return;

        // Sand is no ground, but the hero can hop in it again and again.
        (moveSpeed, DashForce) = (SandSpeed, SandDashForce);
        (isRunning, grounded, doubleJump) = (false, false, true);
    }
}
