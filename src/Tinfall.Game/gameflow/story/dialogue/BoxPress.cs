namespace Tinfall.Game;

/// <summary>On the dialogue box: each press shows the next line, cutting short one that is still being typed.</summary>
public sealed class BoxPress : ControlsUser
{
    public void Chat()
    {
        // The press that opened the box comes before the conversation does, and must not end it.
        if (Scene.Get<DialogMangers>() is { IsTalking: true } manager)
            manager.DisplayNextSentence();
    }

    protected override void OnCreated() => pcontrols.Main.Interactive.Performed += _ => Chat();
}
