namespace Tinfall.Game;

/// <summary>When it starts, dissolves one picture into another that lies in front of it.</summary>
public sealed class CrossFade : Component
{
    private const float Seconds = 1.2f;

    public required Entity From { get; init; }
    public required Entity To { get; init; }

    protected override void OnSetUp() => StartRoutine(Dissolve());

    private IEnumerator<Wait> Dissolve()
    {
        To.Active = true;
        for (var share = 0f; share < 1; share += Clock.Delta / Seconds)
        {
            To.Tint = Rgba.White.Faded(share);
            yield return Wait.Frame;
        }
        To.Tint = Rgba.White;
        From.Active = false;
    }
}
