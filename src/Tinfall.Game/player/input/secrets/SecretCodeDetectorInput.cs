/*
 * Supplies SecretSequence with eight steps and its log marks; the reward is negative damage, -20
 * passed to HurtPlayer.
 */
using static Tinfall.Game.ActionNames;

namespace Tinfall.Game;

/// <summary>The hidden sequence that fills every heart.</summary>
public sealed class SecretCodeDetectorInput()
    : SecretSequence([MoveUp, MoveUp, Crouch, MoveUp, Crouch, Crouch, MoveUp, Jump], ("🎉 ", "❌ ", "💥 "))
{
    private const int healthGive = 20;

    protected override void Reward() => Health.HurtPlayer(-healthGive);
}
