namespace Tinfall.Game;

/// <summary>Turns the hero round at a touch, and then takes itself or another entity out of play.</summary>
public sealed class FlipTrigger(FlipTrigger.Kind kind) : Component
{
    /// <param name="Afterwards">What follows the turn.</param>
    /// <param name="WhileTouching">Whether it waits for a contact that goes on, and not for one that begins.</param>
    /// <param name="Forgets">A saved key that it deletes as it is set up.</param>
    public sealed record Kind(
        Action<FlipTrigger> Afterwards,
        bool WhileTouching = false,
        string? Forgets = null
    );

    public static readonly Family<Kind> Members = new()
    {
        ["objectFlip"] = new(it => it.Entity.Active = false, WhileTouching: true),
        ["objectFlip2"] = new(it => it.flip?.Active = false),
        ["flipObjec2"] = new(it => it.Entity.Remove(), Forgets: SavedKeys.SecondScene),
        ["trigerFlipRight"] = new(it => it.Entity.Remove()),
    };

    public Entity? flip { get; init; }

    protected override void OnSetUp()
    {
        if (kind.Forgets is { } key)
            Store.Delete(key);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!kind.WhileTouching)
            Turn(other);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (kind.WhileTouching)
            Turn(other);
    }

    private void Turn(Collider other)
    {
        if (!other.HasTag(Tags.Player))
            return;
        Scene.Find<Controler>()?.Flip();
        kind.Afterwards(this);
    }
}
