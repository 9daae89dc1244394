namespace Tinfall.Game;

/// <summary>Switches an entity off when the hero comes in.</summary>
public sealed class CloseTrigger : Component
{
    public static readonly string[] Members = ["closeFlip", "closeScenetriger"];

    public required Entity flip { get; init; }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.HasTag(Tags.Player))
            flip.Active = false;
    }
}
