namespace Tinfall.Game;

/// <summary>Swings some entities round a centre, in step with every other group, and bursts after a while.</summary>
public sealed class OrbitGroup : Component
{
    public static readonly string[] Members = ["boneBullets", "buletsmilkmove"];

    private const float SecondsToBurst = 15;

    private Routine? burst;

    /// <summary>The centre.</summary>
    public required Entity player { get; init; }
    public float distance { get; init; } = 2;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed { get; init; } = 50;

    /// <summary>Degrees between neighbours.</summary>
    public float offsetAngle { get; init; } = 10;
    public Template? impactEfect { get; init; }
    public Entity[] objectsToRotate { get; init; } = [];

    protected override void OnFrame()
    {
        burst ??= StartRoutine(Burst());
        var lead = (float)(Clock.Time * rotationSpeed % 360);
        for (var i = 0; i < objectsToRotate.Length; i++)
        {
            if (!objectsToRotate[i].IsRemoved)
                objectsToRotate[i].Position =
                    player.Position + Vectors.AtAngle(lead + offsetAngle * i) * distance;
        }
    }

    protected override void OnSwitchedOff()
    {
        StopRoutines();
        burst = null;
    }

    private IEnumerator<Wait> Burst()
    {
        yield return Wait.Seconds(SecondsToBurst);
        Entity.Leave(impactEfect);
        // Played once, so that the sound outlives its source.
        if (Entity.Find<SoundSource>() is { Clip: { } clip } audioSRC)
            audioSRC.PlayOnce(clip);
        Entity.Remove();
    }
}
