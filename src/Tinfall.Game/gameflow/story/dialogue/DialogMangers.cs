namespace Tinfall.Game;

/// <summary>The scene's dialogue box: opens it, holds the hero and types one line at a time until the last is read.</summary>
public sealed class DialogMangers : Component
{
    private const string IsOpen = "IsOpen";
    private const float CharacterSeconds = 0.05f;

    // The actions that a conversation holds off besides those that holding the hero does.
    private static readonly string[] MenuActions = [ActionNames.Paused, ActionNames.Map];

    private Controler? control;
    private SceneInput controlP = null!;

    public required Label nameText { get; init; }
    public required Label dialogText { get; init; }
    public required Animator animator { get; init; }
    public required Entity box { get; init; }

    /// <summary>Shown when a conversation ends: the fight that it leads into, or whatever the room wants.</summary>
    public Entity? boss { get; init; }
    public required SoundSource CallAudio { get; init; }

    /// <summary>Hidden as a conversation starts, and not shown again.</summary>
    public Entity? dialos { get; init; }

    /// <summary>Shows the speaker's face.</summary>
    public Image? portraitImage { get; init; }

    /// <summary>The mark that says a press goes on; shown once a line is typed out.</summary>
    public Entity? nextMark { get; init; }

    /// <summary>The lines still to show.</summary>
    public Queue<string> sentences { get; } = new();

    /// <summary>The conversation that is open, if one is.</summary>
    public Dialog? Current { get; private set; }

    public bool IsTalking => Current is not null;

    /// <summary>Whether a line is still being typed.</summary>
    public bool IsTyping { get; private set; }

    public void StartDialogue(Dialog dialogue)
    {
        animator.SetBool(IsOpen, true);
        nameText.Text = dialogue.name.In(Run.Language);
        if (dialogue.portrait is { } face)
            portraitImage?.Sprite = face;
        sentences.Clear();

        if (!IsTalking)
            HoldControls();
        Current = dialogue;
        dialos?.Active = false;

        foreach (var sentence in dialogue.sentences)
            sentences.Enqueue(sentence.In(Run.Language));
        DisplayNextSentence();
    }

    public void DisplayNextSentence()
    {
        if (!sentences.TryDequeue(out var sentence))
        {
            EndDialog();
            return;
        }
        StopRoutines();
        StartRoutine(TypeSentence(sentence));
    }

    protected override void OnSetUp()
    {
        controlP = Scene.Get<SceneInput>();
        control = Scene.Find<Controler>();
    }

    protected override void OnFrame() => nextMark?.Active = IsTalking && !IsTyping;

    private IEnumerator<Wait> TypeSentence(string sentence)
    {
        IsTyping = true;
        dialogText.Text = sentence;
        dialogText.Typed = 0;
        for (var unit = 0; unit < sentence.Length; unit++)
        {
            yield return Wait.Seconds(CharacterSeconds);
            dialogText.Typed++;
            CallAudio.Play();
            yield return Wait.Frame;
        }
        IsTyping = false;
    }

    private void EndDialog()
    {
        animator.SetBool(IsOpen, false);
        if (IsTalking)
            ReleaseControls();
        (Current, IsTyping) = (null, false);
        boss?.Active = true;
        box.Active = false;
    }

    // Holding the hero stands it still and switches off its controller, its guns and the gameplay actions.
    private void HoldControls()
    {
        Scene.Get<GameFreeze>().HoldHero(this);
        control?.StandStill();
        foreach (var action in MenuActions)
            controlP[action].HoldOff(this);
    }

    private void ReleaseControls()
    {
        Scene.Get<GameFreeze>().ReleaseHero(this);
        foreach (var action in MenuActions)
            controlP[action].Release(this);
    }
}
