namespace Tinfall.Game;

/// <summary>Starts one conversation at a press. Its <see cref="TalkZone"/> keeps it on only while the hero is near.</summary>
public sealed class DialogTriger : ControlsUser
{
    private const float OpeningSeconds = 0.1f;

    public required Dialog dialogue { get; init; }

    /// <summary>The character, shown as the conversation begins.</summary>
    public required Entity npc { get; init; }

    /// <summary>The dialogue box.</summary>
    public required Entity box { get; init; }

    /// <summary>Whether its conversation has begun in this visit; a character tells its story once.</summary>
    public bool HasTalked { get; private set; }

    public void TriggerDialogue()
    {
        HasTalked = true;
        StartRoutine(Trigger());
    }

    protected override void OnCreated() =>
        pcontrols.Main.Interactive.Performed += _ =>
        {
            if (Scene.Find<GameFreeze>() is not { IsInPlay: false })
                TriggerDialogue();
        };

    private IEnumerator<Wait> Trigger()
    {
        Scene.Find<Controler>()?.StandStill();
        npc.Active = box.Active = true;
        yield return Wait.Seconds(OpeningSeconds);
        Scene.Get<DialogMangers>().StartDialogue(dialogue);
    }
}
