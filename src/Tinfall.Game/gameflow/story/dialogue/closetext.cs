namespace Tinfall.Game;

/// <summary>Hides a speech bubble and its effect two seconds after the hero touches its area.</summary>
public sealed class closetext : Component
{
    private const float CloseSeconds = 2;

    public required Entity speak { get; init; }
    public required Entity efect { get; init; }

    protected override void OnTriggerBegin(Collider other) => Touched(other);

    protected override void OnTriggerStay(Collider other) => Touched(other);

    protected override void OnTriggerEnd(Collider other) => Touched(other);

    private void Touched(Collider visitor)
    {
        if (visitor.HasTag(Tags.Player))
            StartRoutine(Close());
    }

    private IEnumerator<Wait> Close()
    {
        yield return Wait.Seconds(CloseSeconds);
        speak.Active = efect.Active = false;
    }
}
