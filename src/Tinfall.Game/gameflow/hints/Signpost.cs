namespace Tinfall.Game;

/// <summary>A trigger area that shows a board for as long as the hero stands in it.</summary>
public class Signpost : Component
{
    public required Entity table { get; init; }

    protected override void OnTriggerBegin(Collider other) => Show(other, true);

    // The hero has more than one collider, and one may leave while another stays.
    protected override void OnTriggerStay(Collider other) => Show(other, true);

    protected override void OnTriggerEnd(Collider other) => Show(other, false);

    private void Show(Collider visitor, bool shown)
    {
        if (visitor.HasTag(Tags.Player))
            table.Active = shown;
    }
}
