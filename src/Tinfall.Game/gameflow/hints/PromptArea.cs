namespace Tinfall.Game;

/// <summary>A trigger area that shows something for as long as the hero stands in it.</summary>
public abstract class PromptArea : Component
{
    protected abstract Entity Shown { get; }

    protected override void OnTriggerBegin(Collider other) => Show(other, true);

    // Crouching swaps the hero's colliders, so one may leave while the other stays.
    protected override void OnTriggerStay(Collider other) => Show(other, true);

    protected override void OnTriggerEnd(Collider other) => Show(other, false);

    /// <summary>The hero has come in, or gone out.</summary>
    protected virtual void OnVisited(bool isInside) { }

    private void Show(Collider visitor, bool shown)
    {
        if (!visitor.HasTag(Tags.Player) || Shown.Active == shown)
            return;
        Shown.Active = shown;
        OnVisited(shown);
    }
}
