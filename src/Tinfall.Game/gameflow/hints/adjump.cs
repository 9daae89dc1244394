namespace Tinfall.Game;

/// <summary>Something solid that shows a text when the hero bumps into it, and goes when the text does.</summary>
public sealed class adjump : Component
{
    private const float Seconds = 5;

    public required Entity jumptext { get; init; }

    protected override void OnCollisionBegin(Collider other)
    {
        if (other.HasTag(Tags.Player))
            StartRoutine(Tell());
    }

    private IEnumerator<Wait> Tell()
    {
        jumptext.Active = true;
        yield return Wait.Seconds(Seconds);
        jumptext.Active = false;
        Entity.Remove();
    }
}
