/*
 * Sets the visibility of begintextObj from the store, then types the line and, respawnDelay
 * seconds after the typing ends, hides text.
 */
namespace Tinfall.Game;

/// <summary>The hero's opening line on the planet.</summary>
public sealed class textBegin() : Narration("story-arrival")
{
    /// <summary>Hidden when the line is done.</summary>
    public required Entity text { get; init; }
    public required Entity begintextObj { get; init; }

    protected override void OnSetUp()
    {
        // With no saved value begintextObj stays as placed; a saved 1 shows it and another number
        // hides it.
        if (Store.Has(SavedKeys.OpeningLineShown))
            begintextObj.Active = Store.GetInt(SavedKeys.OpeningLineShown) == 1;
        StartRoutine(ShowLocalizedText());
    }

    private IEnumerator<Wait> ShowLocalizedText()
    {
        yield return Wait.For(StartTyping());
        yield return Wait.Seconds(respawnDelay);
        text.Active = false;
    }
}
