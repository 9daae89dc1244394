namespace Tinfall.Game;

/// <summary>A speech bubble in seven languages, shown in the saved one while anything is in its area.</summary>
public sealed class SpeakBoss : Component
{
    public required Entity speakENG { get; init; }
    public required Entity speakRUS { get; init; }
    public required Entity speakESP { get; init; }
    public required Entity speakGER { get; init; }
    public required Entity speakUKR { get; init; }
    public required Entity speakNED { get; init; }
    public required Entity speakPRT { get; init; }

    /// <summary>Shows the bubble of the saved language, or hides all seven.</summary>
    public void ShowCorrectLanguageObject(bool state)
    {
        var language = Store.GetInt(SavedKeys.Language, 0);
        Entity[] bubbles = [speakENG, speakRUS, speakESP, speakGER, speakUKR, speakNED, speakPRT];
        for (var index = 0; index < bubbles.Length; index++)
            bubbles[index].Active = state && language == index;
    }

    protected override void OnTriggerBegin(Collider other) => ShowCorrectLanguageObject(true);

    protected override void OnTriggerStay(Collider other) => ShowCorrectLanguageObject(true);

    protected override void OnTriggerEnd(Collider other) => ShowCorrectLanguageObject(false);
}
