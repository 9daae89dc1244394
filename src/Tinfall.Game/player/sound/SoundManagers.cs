using System.Collections.Frozen;

namespace Tinfall.Game;

/// <summary>Plays the game's effects by name, on the output of the one that was set up last.</summary>
public sealed class SoundManagers : Component
{
    /// <summary>Every effect's clip bears the effect's name, but for one.</summary>
    private static readonly FrozenDictionary<string, string> Clips = Sounds.All.ToFrozenDictionary(
        name => name,
        name => name == Sounds.EnemyDeath ? "chainmail" : name
    );

    public override int Order => RunningOrder.Services;

    /// <summary>Starts an effect over whatever is sounding. A name that is not in <see cref="Sounds"/> plays nothing.</summary>
    public static void PlaySound(string clip)
    {
        var run = Run.Current;
        if (Clips.TryGetValue(clip, out var name) && run.Content.Sounds.TryGetValue(name, out var sound))
            run.Shared<Output>().audioSrc?.PlayOnce(sound);
    }

    protected override void OnSetUp() => Run.Shared<Output>().audioSrc = Entity.Get<SoundSource>();

    private sealed class Output
    {
        public SoundSource? audioSrc { get; set; }
    }
}
