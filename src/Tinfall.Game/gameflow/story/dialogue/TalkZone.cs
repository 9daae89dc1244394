namespace Tinfall.Game;

/// <summary>
/// The area around a character where the hero can talk to it. While the hero stands in it, and the character has not
/// yet spoken, it shows the prompt and switches the character's <see cref="DialogTriger"/> on.
/// </summary>
public sealed class TalkZone : Component
{
    private const string Talking = "Talking";

    private bool isHeroNear;

    public required DialogTriger trigger { get; init; }
    public required Entity prompt { get; init; }

    /// <summary>The character's picture, told "Talking" while its lines are being typed.</summary>
    public Animator? animator { get; init; }

    protected override void OnSetUp() => Apply();

    protected override void OnTriggerBegin(Collider other) => Sense(other, true);

    protected override void OnTriggerStay(Collider other) => Sense(other, true);

    protected override void OnTriggerEnd(Collider other) => Sense(other, false);

    // After the contacts, so that the press of the next tick finds the trigger as the hero left it.
    protected override void OnFrame()
    {
        Apply();
        if (animator is null)
            return;
        var manager = Scene.Find<DialogMangers>();
        animator.SetBool(Talking, manager is { IsTyping: true } && manager.Current == trigger.dialogue);
    }

    private void Sense(Collider visitor, bool near)
    {
        if (visitor.HasTag(Tags.Player))
            isHeroNear = near;
    }

    private void Apply() => trigger.Enabled = prompt.Active = isHeroNear && !trigger.HasTalked;
}
