namespace Tinfall.Game;

/// <summary>Keeps the time of a jet that blows and rests in turn. The flame and its harm are the animation's.</summary>
public sealed class FlameJet(FlameJet.Kind kind) : Component
{
    public sealed record Kind(string Parameter, bool Roars = false);

    public static readonly Family<Kind> Members = new()
    {
        ["flameatacking"] = new("atack"),
        ["flamescript"] = new("openflame", Roars: true),
        ["flamescript2"] = new("flameatack2"),
        ["flamescript3"] = new("openfl"),
        ["flamescript4"] = new("flame3atk"),
    };

    /// <summary>The seconds of one blow, and of one rest.</summary>
    public float Timer { get; init; }

    protected override void OnSetUp() => StartRoutine(FlameAtack());

    private IEnumerator<Wait> FlameAtack()
    {
        var animator = Entity.Get<Animator>();
        var ticksound = kind.Roars ? Entity.Get<SoundSource>() : null;
        while (true)
        {
            animator.SetBool(kind.Parameter, true);
            ticksound?.Play();
            yield return Wait.Seconds(Timer);
            animator.SetBool(kind.Parameter, false);
            yield return Wait.Seconds(Timer);
        }
    }
}
