using static Tinfall.Game.ActionNames;

namespace Tinfall.Game;

/// <summary>The hidden sequence that gives upgrade points.</summary>
public sealed class chipCheats()
    : SecretSequence([Crouch, MoveLeft, Crouch, MoveRight, Crouch, MoveUp, MoveUp, Crouch])
{
    public int pointsToAdd { get; init; }

    protected override void Reward() => Purse.AddStatPoints(pointsToAdd);
}
