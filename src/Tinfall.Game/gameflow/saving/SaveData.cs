namespace Tinfall.Game;

/// <summary>The area of a save point, which shows a prompt while the hero stands in it.</summary>
public sealed class SaveData : Component
{
    public required Entity speak { get; init; }

    protected override void OnTriggerBegin(Collider other) => Prompt(other, true);

    // Crouching swaps the hero's colliders, so one may leave while the other stays.
    protected override void OnTriggerStay(Collider other) => Prompt(other, true);

    protected override void OnTriggerEnd(Collider other) => Prompt(other, false);

    private void Prompt(Collider other, bool shown)
    {
        if (other.HasTag(Tags.Player))
            speak.Active = shown;
    }
}
