namespace Tinfall.Game;

/// <summary>A piece of the story, typed into its entity's label in the language that is set when it starts.</summary>
public abstract class Narration(string textKey) : Component
{
    private static readonly Typewriter Pace = new(Interval: 0.1f);

    /// <summary>Seconds before it ends: from the end of the typing, unless the narration says otherwise.</summary>
    public required float respawnDelay { get; init; }
    public required SoundSource CallAudio { get; init; }

    protected Routine StartTyping() =>
        StartRoutine(Pace.Type(Entity.Get<Label>(), GetLocalizedString(), CallAudio));

    private string GetLocalizedString() => Run.Content.Texts[textKey].In(Run.Language);
}
