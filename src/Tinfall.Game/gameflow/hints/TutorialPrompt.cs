namespace Tinfall.Game;

/// <summary>A signpost that teaches a move, with a marker that is gone at the next visit once it has been read.</summary>
public sealed class TutorialPrompt(string key) : Signpost
{
    public static readonly Family<string> Members = new()
    {
        ["helpCrauch"] = SavedKeys.CrouchPromptSeen,
        ["helpDash"] = SavedKeys.DashPromptSeen,
        ["helpDown"] = SavedKeys.DropPromptSeen,
        ["helpJump"] = SavedKeys.JumpPromptSeen,
        ["helpJumpDb"] = SavedKeys.AirJumpPromptSeen,
    };

    /// <summary>The marker.</summary>
    public required Entity speak { get; init; }

    protected override void OnSetUp()
    {
        if (Store.Has(key))
            speak.Active = Store.GetInt(key) != 1;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        base.OnTriggerBegin(other);
        if (other.HasTag(Tags.Player))
            Store.SetInt(key, 1);
    }
}
